using Kivet.Harness;

switch (args)
{
    case ["gallery", var folder, .. var features]:
        return Gallery.Write(folder, features) ? 0 : 1;
    case ["bench"]:
        Bench.Run();
        return 0;
    case ["bench", var probe]:
        Probe.RunHere(probe);
        return 0;
    case ["playthrough"]:
        return PlaythroughCommand.Run(seed: 1) ? 0 : 1;
    case ["playthrough", var number] when int.TryParse(number, out var seed):
        return PlaythroughCommand.Run(seed) ? 0 : 1;
    case ["monkey", .. var arguments]:
        return MonkeyCommand.Run(arguments) ? 0 : 1;
    default:
        Console.Error.WriteLine("usage: gallery FOLDER [FEATURE ...] | playthrough [SEED] | monkey [SEED [MOVES [DATA_FOLDER]]] | bench");
        return 2;
}
