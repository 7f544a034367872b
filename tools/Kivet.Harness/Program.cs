/*
 * Picks a command by matching the shape of the arguments, and turns its outcome into the exit
 * code. Commands that report success give 0 or 1, those that return nothing give 0 unless they
 * throw, and arguments that match no case print the usage and give 2.
 */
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
    // A seed that is not an int fails the guard and falls through to the usage text.
    case ["playthrough", var number] when int.TryParse(number, out var seed):
        return PlaythroughCommand.Run(seed) ? 0 : 1;
    case ["monkey", .. var arguments]:
        return MonkeyCommand.Run(arguments) ? 0 : 1;
    case ["save", var folder, var number] when int.TryParse(number, out var minutes):
        SaveCommands.Make(folder, minutes);
        return 0;
    case ["clock", var folder]:
        SaveCommands.PrintClock(folder);
        return 0;
    case ["sql", var folder, var statements]:
        SaveCommands.RunSql(folder, statements);
        return 0;
    // The id must be decimal, since TryParse rejects a form such as 0x1f here.
    case ["close", var id] when ulong.TryParse(id, out var window):
        return WindowCloser.RequestClose(window) ? 0 : 1;
    default:
        Console.Error.WriteLine("""
            usage: gallery FOLDER [FEATURE ...]
                   playthrough [SEED]
                   monkey [SEED [MOVES [DATA_FOLDER]]]
                   save DATA_FOLDER MINUTES
                   clock DATA_FOLDER
                   sql DATA_FOLDER STATEMENTS
                   close X_WINDOW_ID
                   bench
            """);
        return 2;
}
