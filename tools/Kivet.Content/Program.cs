/*
 * Matches the argument list against one build step and turns the outcome into an exit code: 0 when
 * the step finishes, 1 for a ContentException, whose message goes to standard error, and 2 when no
 * pattern fits. The database, art and sounds steps write through Publish, while the contact sheet
 * is given its output path directly.
 */
using Kivet.Content;
using Kivet.Content.Art;
using Kivet.Content.Database;
using Kivet.Content.Sound;

const string Usage = """
    usage: database|art|sounds CONTENT_FOLDER OUTPUT_FILE
           sheet CONTENT_FOLDER OUTPUT_PNG PATH_PATTERN [CELL_SIZE]    (the matching pictures side by side)
    """;

try
{
    switch (args)
    {
        case ["database", var content, var output]:
            Publish(output, file => DatabaseBuilder.Build(Path.GetFullPath(content), file));
            return 0;
        case ["art", var content, var output]:
            Publish(output, Album.Collect(Path.GetFullPath(content)).Save);
            return 0;
        case ["sounds", var content, var output]:
            Publish(output, file => SoundBuilder.Build(Path.GetFullPath(content), file));
            return 0;
        case ["sheet", var content, var output, var pattern, .. var rest]:
            ContactSheet.Write(Album.Collect(Path.GetFullPath(content)), pattern, rest is [var cell] ? int.Parse(cell) : 240, output);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (ContentException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

// A failed step must not leave a file that the next incremental build takes for finished.
static void Publish(string output, Action<string> write)
{
    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
    // The draft lies beside the output, which is replaced only once write has returned; if write
    // throws, the previous output stays.
    var draft = output + ".draft";
    // A draft left by a failed run would make ZipFile.Open in Create mode throw.
    File.Delete(draft);
    write(draft);
    File.Move(draft, output, overwrite: true);
}
