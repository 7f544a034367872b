// Most of this tool paints pictures, so the paints and materials every drawing reaches for are imported once here.
// Shape stays a per-file import: its Path would hide System.IO.Path in the files that read and write the content folders.
global using SkiaSharp;
global using static Kivet.Content.Art.Materials;
global using static Kivet.Content.Art.Paints;
