/*
 * Holds the data from which AnimalFaces paints each face: the choices of ears and marks, the
 * record that combines them with colours, and the fixed table of 24 animals. The painter switches
 * on the enum values, so a new value draws nothing of its own until a case is added there. It also
 * compares the names "owl" and "penguin", which makes those two strings part of the drawing rules
 * and not just labels.
 */
using Platform;

namespace Mini_AnimalConnect;

/// <summary>How the ears sit on a face.</summary>
public enum Ears { None, Round, Pointed, Long, Floppy, Big, Side, Horns, Antlers, Tufts }

/// <summary>A feature drawn over the face.</summary>
public enum Mark { None, Whiskers, Patches, Snout, Spots, Mane, Stripes, Beak, Mask, Wool, Trunk, Cheeks, FaceDisc, EyeBumps, BigNose }

/// <summary>One animal face: head colour, ears, muzzle and nose, and the feature that tells it apart.</summary>
public sealed record AnimalLook(string Name, Color Head, Ears Ears, Color EarColor, Color? Muzzle, Color Nose, Mark Mark, Color MarkColor);

/// <summary>The two dozen faces of the tiles, each easy to tell from the others at tile size.</summary>
public static class AnimalLooks
{
    /// <summary>
    /// Called only while All is being initialised, so the colours are parsed once and not on each
    /// drawing.
    /// </summary>
    private static Color C(string hex) => Color.FromHex(hex);

    /// <summary>
    /// Built once and then shared. Arguments follow the record's order: name, head, ears, ear
    /// colour, muzzle, nose, mark, mark colour. Some values are required by the record yet never
    /// painted: the black beside Mark.None, the ear colour beside Ears.None, and the mark colour
    /// beside EyeBumps, BigNose or Beak, which use the head or nose colour instead. A null muzzle
    /// leaves out the disc under the nose.
    /// </summary>
    public static IReadOnlyList<AnimalLook> All { get; } =
    [
        new("cat", C("#F5A142"), Ears.Pointed, C("#F7C6A3"), null, C("#E66A82"), Mark.Whiskers, C("#5A3A1E")),
        new("dog", C("#B07A4A"), Ears.Floppy, C("#6E4426"), C("#EBD3B5"), C("#2B2D42"), Mark.None, C("#000000")),
        new("fox", C("#E8652B"), Ears.Pointed, C("#3B2A22"), C("#FFF4E6"), C("#2B2D42"), Mark.None, C("#000000")),
        new("bear", C("#8B5A34"), Ears.Round, C("#6B4226"), C("#D9B48A"), C("#2B2D42"), Mark.None, C("#000000")),
        new("panda", C("#FAFAFA"), Ears.Round, C("#2B2D42"), null, C("#2B2D42"), Mark.Patches, C("#2B2D42")),
        new("rabbit", C("#D9D4E6"), Ears.Long, C("#F4A6C0"), C("#FFFFFF"), C("#E66A82"), Mark.None, C("#000000")),
        new("mouse", C("#9A9CAE"), Ears.Big, C("#F4A6C0"), null, C("#E66A82"), Mark.Whiskers, C("#4A4C5E")),
        new("pig", C("#F7A8B8"), Ears.Pointed, C("#E98097"), null, C("#E98097"), Mark.Snout, C("#E98097")),
        new("cow", C("#FFFFFF"), Ears.Horns, C("#E8DCC0"), C("#F4B6C2"), C("#C96A80"), Mark.Spots, C("#3A3A48")),
        new("lion", C("#F2C14E"), Ears.Round, C("#C9842A"), C("#FBE3A6"), C("#6B3E1E"), Mark.Mane, C("#C26A1C")),
        new("tiger", C("#F08A24"), Ears.Round, C("#2B2D42"), C("#FFF4E6"), C("#E66A82"), Mark.Stripes, C("#2B2D42")),
        new("frog", C("#5BBF4A"), Ears.None, C("#5BBF4A"), null, C("#2E7D32"), Mark.EyeBumps, C("#5BBF4A")),
        new("owl", C("#9C6B43"), Ears.Tufts, C("#6E4426"), null, C("#F4A300"), Mark.FaceDisc, C("#E9D2B0")),
        new("penguin", C("#2F3347"), Ears.None, C("#2F3347"), null, C("#F4A300"), Mark.FaceDisc, C("#FFFFFF")),
        new("koala", C("#A3A8B8"), Ears.Big, C("#E6E1EE"), null, C("#3A3A48"), Mark.BigNose, C("#3A3A48")),
        new("monkey", C("#7A4E2D"), Ears.Side, C("#E2B98C"), C("#E2B98C"), C("#5A3A1E"), Mark.FaceDisc, C("#E2B98C")),
        new("chick", C("#FFD43B"), Ears.None, C("#FFD43B"), null, C("#F08A24"), Mark.Beak, C("#F08A24")),
        new("sheep", C("#5A5566"), Ears.Side, C("#5A5566"), null, C("#F4A6C0"), Mark.Wool, C("#FFFFFF")),
        new("elephant", C("#8FA3C7"), Ears.Big, C("#B7C6E2"), null, C("#8FA3C7"), Mark.Trunk, C("#7A8FB5")),
        new("raccoon", C("#9497A6"), Ears.Pointed, C("#2B2D42"), C("#FFFFFF"), C("#2B2D42"), Mark.Mask, C("#2B2D42")),
        new("wolf", C("#5E6478"), Ears.Pointed, C("#3A3F52"), C("#D5D8E2"), C("#1E2030"), Mark.None, C("#000000")),
        new("hamster", C("#E3B778"), Ears.Round, C("#F4A6C0"), null, C("#E66A82"), Mark.Cheeks, C("#FFF4E6")),
        new("deer", C("#C0864F"), Ears.Antlers, C("#7A4E2D"), C("#F1DCC2"), C("#2B2D42"), Mark.None, C("#000000")),
        new("seal", C("#B9C7D6"), Ears.None, C("#B9C7D6"), C("#E5ECF3"), C("#2B2D42"), Mark.Whiskers, C("#4A5566")),
    ];
}
