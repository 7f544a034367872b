using Kivet.Harness;

switch (args)
{
    case ["gallery", var folder, .. var features]:
        return Gallery.Write(folder, features) ? 0 : 1;
    default:
        Console.Error.WriteLine("usage: gallery FOLDER [FEATURE ...]");
        return 2;
}
