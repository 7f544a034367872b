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
    default:
        Console.Error.WriteLine("usage: gallery FOLDER [FEATURE ...] | bench");
        return 2;
}
