namespace Kivet.Content.Database.Stories;

/// <summary>Something that can be seen on a figure during a clue search.</summary>
public enum MarkKind
{
    Paper,
    Phone,
    Paint,
    Mud,
    Wet,
    Soot,
    Flour,
    Sand,
    CatHair,
    PawPrint,
    Feather,
    Leaf,
    Petal,
    Seaweed,
    Cobweb,
    Crumbs,
    Glitter,
    Key,
    StainedKey,
    Plaster,
    Ticket,
    Fish,
    Shell,
    Badge,
    Pencil,
}
