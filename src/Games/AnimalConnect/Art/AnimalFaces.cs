/*
 * Paints one animal portrait as a stack of opaque-looking fills in which a later call covers an
 * earlier one. Draw fixes that order: card, whatever sits behind the head, the head, face
 * markings, muzzle, eyes, then nose. The look's Ears and Mark values choose the shapes, and one
 * Mark may act in several of the steps, so a change to a mark has to be checked in Behind, Front,
 * Eyes and Nose. Positions and sizes are written as fractions of the picture's side and scaled
 * just before filling. Nothing is kept between calls apart from three fixed colours.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace Mini_AnimalConnect;

/// <summary>Draws an animal face on its tile card, on a square picture of side s (y down).</summary>
internal static class AnimalFaces
{
    private static readonly Color Card = Color.FromHex("#FFFDF6");
    private static readonly Color CardLip = Color.FromHex("#D9CBA8");
    private static readonly Color Eye = Color.FromHex("#22223A");

    public static void Draw(Picture picture, AnimalLook look)
    {
        // Width alone sets the scale for both axes, so the picture has to be square for the layout
        // to fit.
        var s = (float)picture.Width;
        var card = Shape.RoundedRect(new RectF(0.05f * s, 0.04f * s, 0.9f * s, 0.86f * s), 0.16f * s);
        // The lip is filled first and shows only below the card: the card ends at 0.04 + 0.86 =
        // 0.90 of the side and the lip at 0.08 + 0.88 = 0.96, which leaves a strip of 0.06.
        picture.Fill(Shape.RoundedRect(new RectF(0.05f * s, 0.08f * s, 0.9f * s, 0.88f * s), 0.16f * s), CardLip);
        picture.Fill(card, Card);
        var head = Shape.Circle(P(s, 0.5f, 0.5f), 0.27f * s);
        Behind(picture, look, s);
        // The shadow comes after Behind so that it falls on the ears, and before the head so that
        // the head covers its middle. Its offset is not multiplied by s, so it does not grow with
        // the picture.
        picture.Shadow(head, Palette.Ink.WithAlpha(0.15f), 2, new Vector2(0, 2));
        picture.Fill(head, look.Head);
        Front(picture, look, s);
        // A null muzzle is skipped. When present it covers any marking beneath it, and the nose is
        // painted later so that it stays visible on top.
        if (look.Muzzle is { } muzzle) picture.Fill(Shape.Circle(P(s, 0.5f, 0.62f), 0.12f * s), muzzle);
        Eyes(picture, look, s);
        Nose(picture, look, s);
    }

    /// <summary>What sits behind the head: ears, mane, wool.</summary>
    private static void Behind(Picture picture, AnimalLook look, float s)
    {
        // The petals reach 0.28 + 0.1 = 0.38 from the centre while the head's radius is 0.27, so a
        // scalloped fringe of up to 0.11 stays visible. The ears are filled afterwards and lie
        // over it.
        if (look.Mark == Mark.Mane) picture.Fill(Flower(s, 0.5f, 0.5f, 0.28f, 0.1f, 10), look.MarkColor);
        if (look.Mark == Mark.Wool) picture.Fill(Flower(s, 0.5f, 0.5f, 0.27f, 0.1f, 9), look.MarkColor);
        // Ears.None has no case and so draws nothing.
        switch (look.Ears)
        {
            case Ears.Round:
                Pair(picture, s, 0.29f, 0.28f, 0.1f, look.Head, 0.055f, look.EarColor);
                break;
            case Ears.Big:
                Pair(picture, s, 0.25f, 0.3f, 0.15f, look.Head, 0.09f, look.EarColor);
                break;
            case Ears.Side:
                Pair(picture, s, 0.2f, 0.5f, 0.09f, look.Head, 0.05f, look.EarColor);
                break;
            case Ears.Pointed:
                // The factor m mirrors one ear about the middle: 0.5 - m * 0.26 gives 0.24 for m =
                // 1 (left) and 0.76 for m = -1 (right). The other loops over m work the same way.
                foreach (var m in new[] { 1f, -1f })
                {
                    picture.Fill(Tri(s, 0.5f - m * 0.26f, 0.38f, 0.5f - m * 0.28f, 0.12f, 0.5f - m * 0.06f, 0.3f), look.Head);
                    picture.Fill(Tri(s, 0.5f - m * 0.23f, 0.34f, 0.5f - m * 0.26f, 0.18f, 0.5f - m * 0.12f, 0.3f), look.EarColor);
                }
                break;
            case Ears.Long:
                foreach (var x in new[] { 0.38f, 0.62f })
                {
                    picture.Fill(Shape.Capsule(P(s, x, 0.12f), P(s, x, 0.34f), 0.07f * s), look.Head);
                    picture.Fill(Shape.Capsule(P(s, x, 0.14f), P(s, x, 0.32f), 0.035f * s), look.EarColor);
                }
                break;
            case Ears.Floppy:
                foreach (var m in new[] { 1f, -1f })
                    picture.Fill(Shape.Capsule(P(s, 0.5f - m * 0.25f, 0.3f), P(s, 0.5f - m * 0.29f, 0.56f), 0.08f * s), look.EarColor);
                break;
            case Ears.Horns:
                foreach (var m in new[] { 1f, -1f })
                    picture.Fill(Shape.Capsule(P(s, 0.5f - m * 0.18f, 0.3f), P(s, 0.5f - m * 0.3f, 0.14f), 0.04f * s), look.EarColor);
                break;
            case Ears.Antlers:
                foreach (var m in new[] { 1f, -1f })
                {
                    picture.Fill(Shape.Capsule(P(s, 0.5f - m * 0.14f, 0.28f), P(s, 0.5f - m * 0.22f, 0.08f), 0.025f * s), look.EarColor);
                    // The side branch starts on the main beam: at height 0.16 the left beam has
                    // reached x = 0.312, and the branch begins at 0.31. Moving one stroke means
                    // moving the other.
                    picture.Fill(Shape.Capsule(P(s, 0.5f - m * 0.19f, 0.16f), P(s, 0.5f - m * 0.32f, 0.12f), 0.022f * s), look.EarColor);
                    // Antlers come with small ears in the head colour, filled last so that they
                    // overlap the foot of the antlers.
                    picture.Fill(Tri(s, 0.5f - m * 0.24f, 0.4f, 0.5f - m * 0.36f, 0.3f, 0.5f - m * 0.2f, 0.3f), look.Head);
                }
                break;
            case Ears.Tufts:
                foreach (var m in new[] { 1f, -1f })
                    picture.Fill(Tri(s, 0.5f - m * 0.24f, 0.34f, 0.5f - m * 0.3f, 0.14f, 0.5f - m * 0.1f, 0.28f), look.EarColor);
                break;
        }
        // The bumps use the head colour so that they merge with the head, whose top is at 0.23;
        // they rise to 0.2. Eyes moves the eyes up to the same height of 0.3.
        if (look.Mark == Mark.EyeBumps)
            foreach (var x in new[] { 0.36f, 0.64f }) picture.Fill(Shape.Circle(P(s, x, 0.3f), 0.1f * s), look.Head);
    }

    /// <summary>What sits on the face, under the eyes.</summary>
    private static void Front(Picture picture, AnimalLook look, float s)
    {
        // Marks without a case here either act in another step or, like None, add nothing.
        switch (look.Mark)
        {
            case Mark.Patches:
                // Each patch is centred almost on an eye and has twice the pupil's radius (0.07
                // against 0.035), so its colour shows all round the eye.
                foreach (var x in new[] { 0.39f, 0.61f }) picture.Fill(Shape.Circle(P(s, x, 0.47f), 0.07f * s), look.MarkColor);
                break;
            case Mark.Mask:
                picture.Fill(Shape.Capsule(P(s, 0.33f, 0.46f), P(s, 0.67f, 0.46f), 0.07f * s), look.MarkColor);
                break;
            case Mark.Spots:
                picture.Fill(Shape.Circle(P(s, 0.33f, 0.38f), 0.07f * s).Union(Shape.Circle(P(s, 0.66f, 0.33f), 0.05f * s)), look.MarkColor);
                break;
            case Mark.Stripes:
                foreach (var x in new[] { 0.42f, 0.5f, 0.58f })
                    picture.Fill(Shape.Capsule(P(s, x, 0.25f), P(s, x, 0.33f), 0.018f * s), look.MarkColor);
                foreach (var m in new[] { 1f, -1f })
                    picture.Fill(Shape.Capsule(P(s, 0.5f - m * 0.26f, 0.5f), P(s, 0.5f - m * 0.18f, 0.52f), 0.016f * s), look.MarkColor);
                break;
            case Mark.FaceDisc:
                // Two upper discs lie under the eyes and a lower one under the nose or beak;
                // joined, they are filled as one shape.
                picture.Fill(Shape.Circle(P(s, 0.41f, 0.5f), 0.12f * s).Union(Shape.Circle(P(s, 0.59f, 0.5f), 0.12f * s))
                    .Union(Shape.Circle(P(s, 0.5f, 0.6f), 0.12f * s)), look.MarkColor);
                break;
            case Mark.Cheeks:
                foreach (var x in new[] { 0.36f, 0.64f }) picture.Fill(Shape.Circle(P(s, x, 0.62f), 0.09f * s), look.MarkColor);
                break;
            case Mark.Wool:
                // The head hides the middle of the fleece drawn by Behind, so this tuft puts wool
                // back on the forehead.
                picture.Fill(Flower(s, 0.5f, 0.3f, 0.1f, 0.06f, 5), look.MarkColor);
                break;
        }
    }

    private static void Eyes(Picture picture, AnimalLook look, float s)
    {
        // The owl is recognised by its name, here and in Nose, so renaming that entry would cost
        // it the white eye rings and the beak.
        var big = look.Name == "owl";
        var y = look.Mark == Mark.EyeBumps ? 0.3f : 0.48f;
        foreach (var x in new[] { 0.4f, 0.6f })
        {
            // The white disc goes under the pupil and leaves a ring of 0.06 - 0.035 = 0.025.
            if (big || look.Mark == Mark.EyeBumps) picture.Fill(Shape.Circle(P(s, x, y), 0.06f * s), Color.White);
            picture.Fill(Shape.Circle(P(s, x, y), 0.035f * s), Eye);
            // The glint is shifted right and up on both eyes, not mirrored, so the light seems to
            // come from one side. It reaches about 0.029 from the pupil's centre and so stays
            // inside the radius of 0.035.
            picture.Fill(Shape.Circle(P(s, x + 0.012f, y - 0.012f), 0.012f * s), Color.White);
        }
    }

    private static void Nose(Picture picture, AnimalLook look, float s)
    {
        // A case that returns replaces the round nose below; every other mark falls through to it.
        switch (look.Mark)
        {
            case Mark.Snout:
                // Snout and Trunk paint with MarkColor, so the look's Nose colour has no effect
                // for them.
                picture.Fill(Shape.Circle(P(s, 0.5f, 0.61f), 0.09f * s), look.MarkColor);
                foreach (var x in new[] { 0.47f, 0.53f }) picture.Fill(Shape.Circle(P(s, x, 0.61f), 0.018f * s), Eye);
                return;
            case Mark.Beak:
            // The name test belongs to FaceDisc alone: Beak always gets the triangle, while a
            // monkey, which also has FaceDisc, gets the round nose.
            case Mark.FaceDisc when look.Name is "owl" or "penguin":
                picture.Fill(Tri(s, 0.45f, 0.56f, 0.55f, 0.56f, 0.5f, 0.66f), look.Nose);
                return;
            case Mark.Trunk:
                picture.Fill(Shape.Capsule(P(s, 0.5f, 0.55f), P(s, 0.5f, 0.74f), 0.05f * s).Union(Shape.Capsule(P(s, 0.5f, 0.74f), P(s, 0.58f, 0.8f), 0.045f * s)), look.MarkColor);
                return;
            case Mark.BigNose:
                picture.Fill(Shape.RoundedRect(new RectF(0.43f * s, 0.53f * s, 0.14f * s, 0.14f * s), 0.06f * s), look.Nose);
                return;
            case Mark.EyeBumps:
                // With EyeBumps a wide, thin stroke takes the place of the nose, in the Nose
                // colour.
                picture.Fill(Shape.Capsule(P(s, 0.38f, 0.6f), P(s, 0.62f, 0.6f), 0.015f * s), look.Nose);
                return;
        }
        picture.Fill(Shape.Circle(P(s, 0.5f, 0.58f), 0.035f * s), look.Nose);
        // Doubling dy at the outer end makes the whiskers fan out: the upper one runs from height
        // 0.58 to 0.56, the lower from 0.62 to 0.64.
        if (look.Mark == Mark.Whiskers)
            foreach (var m in new[] { 1f, -1f })
                foreach (var dy in new[] { -0.02f, 0.02f })
                    picture.Fill(Shape.Capsule(P(s, 0.5f - m * 0.1f, 0.6f + dy), P(s, 0.5f - m * 0.24f, 0.6f + dy * 2), 0.008f * s), look.MarkColor);
    }

    /// <summary>
    /// Mirrors a two-tone ear about the middle by using x and 1 - x, for example 0.29 and 0.71. The
    /// inner disc is filled second and must be smaller than the outer for a rim to show.
    /// </summary>
    private static void Pair(Picture picture, float s, float x, float y, float r, Color outer, float inner, Color innerColor)
    {
        foreach (var cx in new[] { x, 1 - x })
        {
            picture.Fill(Shape.Circle(P(s, cx, y), r * s), outer);
            picture.Fill(Shape.Circle(P(s, cx, y), inner * s), innerColor);
        }
    }

    /// <summary>
    /// Joins a disc with petals centred on its edge, so the whole reaches ring + petal from the
    /// centre. Neighbouring petals need to overlap for an unbroken outline: ten petals on a ring of
    /// 0.28 stand about 0.173 apart, less than their width of 0.2.
    /// </summary>
    private static Shape Flower(float s, float x, float y, float ring, float petal, int petals)
    {
        Shape shape = Shape.Circle(P(s, x, y), ring * s);
        for (var i = 0; i < petals; i++)
        {
            var a = i * MathF.Tau / petals;
            shape = shape.Union(Shape.Circle(P(s, x + MathF.Cos(a) * ring, y + MathF.Sin(a) * ring), petal * s));
        }
        return shape;
    }

    private static Shape Tri(float s, float x0, float y0, float x1, float y1, float x2, float y2) => Shape.Polygon(P(s, x0, y0), P(s, x1, y1), P(s, x2, y2));

    /// <summary>
    /// Scales a position only, so callers multiply radii by s themselves. With s = 200, (0.5, 0.62)
    /// becomes (100, 124).
    /// </summary>
    private static Vector2 P(float s, float x, float y) => new(x * s, y * s);
}
