namespace Kivet.Harness;

/// <summary>One measured figure, written as a line of "name value".</summary>
internal readonly record struct Reading(string Name, double Value)
{
    public static Reading Parse(string line) => new(line[..line.LastIndexOf(' ')], double.Parse(line[line.LastIndexOf(' ')..]));

    public override string ToString() => $"{Name} {Value:0.00}";
}
