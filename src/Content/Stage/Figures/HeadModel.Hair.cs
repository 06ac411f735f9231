/*
 * Adds hair, headwear, beard and jewellery to the head, in three styles for each gender. Build
 * enters through MansHair or WomansHair with the head's bone already set, and the parts here keep
 * it. Both begin with Shell, a layer of hair over the skull, and go on to the details of the
 * style. Colour and placement carry over from part to part, so moving a call can recolour or shift
 * what follows.
 */
namespace Gamehub.Content.Stage.Figures;

internal sealed partial class HeadModel
{
    private void MansHair()
    {
        // An edge of 0.5 is level with the skull's middle: the hair hangs below it at the nape
        // (0.74) and stops above it at the brow, higher still in style 2.
        Shell(
            look.Hair,
            1.07f,
            [(0, 0.74f), (0.2f, 0.52f), (0.29f, 0.53f), (0.34f, 0.34f), (0.5f, look.Style == 2 ? 0.2f : 0.27f)]);
        foreach (var side in (float[])[-1, 1])
        {
            _mesh.Painted(look.Skin).Blob(s_center + new Vector3(side * 0.121f, -0.015f, 0), new Vector3(0.02f, 0.03f, 0.013f));
            // Half a moustache, from the middle outwards. Its tip droops to y = -0.077 in style 1
            // and curls up to -0.041 in the others. The thickness angle stops at 3.1, just short
            // of pi, so the tube thins to almost nothing without turning negative.
            _mesh.At(s_center).Painted(look.Hair).Tube(
                6,
                7,
                t => Face(
                    side * (0.001f + 0.062f * t),
                    -0.055f - 0.012f * MathF.Sin(t * 3) + (look.Style == 1 ? -0.02f : 0.016f) * t * t,
                    0.007f),
                t => (look.Style == 1 ? 0.008f : 0.013f) * MathF.Sin(0.6f + 2.5f * t),
                Vector3.Forward);
        }

        if (look.Style == 0)
        {
            // A felt cap with a band in the team's colour.
            _mesh.At(s_center + new Vector3(0, 0.072f, -0.012f), new Vector3(-12, 0, 0))
                .Painted(Color.Hex(0x7A5236))
                .Lathe(16, new(0, 0.112f), new(0.055f, 0.105f), new(0.097f, 0.078f), new(0.117f, 0.025f))
                .Painted(look.Cloth).Lathe(16, new(0.115f, 0.03f), new(0.124f, 0.024f), new(0.127f, 0.002f), new(0.11f, -0.004f));
        }
        else if (look.Style == 1)
        {
            // The beard's upper edge, from the side of the head to the chin, where 0.79 passes
            // below the mouth. The square root lifts the beard off the skin fastest near that
            // edge. Colour and placement are still those of the moustache.
            var edge = AnimationCurve.Through([(0, 0.5f), (0.2f, 0.64f), (0.38f, 0.72f), (0.5f, 0.79f)]);
            _mesh.Sheet(14, 5, (u, v) =>
                Skull(
                    0.26f + 0.48f * u,
                    Scalar.Lerp(edge.Evaluate(0.5f - MathF.Abs(u - 0.5f)), 0.98f, v)) * (1 + 0.11f * MathF.Sqrt(v)));
            for (var i = 0; i < 4; i++)
                _mesh.Blob(
                    s_center + new Vector3(0.04f * i - 0.06f, 0.112f + 0.012f * MathF.Sin(i + 0.3f), 0.055f),
                    new(0.036f, 0.03f, 0.06f),
                    8,
                    new(-15, 20, 0));
        }
        else
        {
            Spectacles();
        }
    }

    private void Spectacles()
    {
        _mesh.Painted(Appearance.Gold).At(s_center).Strand(
            3, t => new Vector3(0.024f * t - 0.012f, 0.008f + 0.004f * MathF.Sin(t * MathF.PI), 0.128f), 0.0026f, 0);
        foreach (var side in (float[])[-1, 1])
        {
            // The rim's inner side comes within 0.012 of the middle, which is where the bridge
            // ends.
            _mesh.At(s_center + new Vector3(side * 0.048f, 0, 0.124f), new Vector3(0, side * 9, 0))
                .Strand(14, t => 0.037f * new Vector3(MathF.Cos(t * MathF.Tau), MathF.Sin(t * MathF.Tau), 0), 0.0028f, 0);
        }
    }

    private void WomansHair()
    {
        Shell(look.Hair, 1.08f, [(0, 0.86f), (0.22f, 0.7f), (0.3f, 0.56f), (0.37f, 0.37f), (0.45f, 0.28f), (0.5f, 0.21f)]);
        if (look.Style == 0)
            Headscarf();
        else if (look.Style == 1)
            BraidsAndCap();
        else
            BunAndFlower();

        foreach (var side in (float[])[-1, 1])
            _mesh.Painted(Appearance.Gold).Blob(
                s_center + new Vector3(side * 0.116f, -0.062f, 0.035f), new Vector3(0.009f, 0.014f, 0.009f), 6);
    }

    private void Headscarf()
    {
        var silk = Color.Lerp(look.Cloth, Color.White, 0.55f);
        // The scarf stops at 0.15 over the brow, above the hair's 0.21, so a strip of hair shows.
        // The hem leaves gold as the colour, hence the silk is set again for the fold round the
        // neck.
        Shell(silk, 1.17f, [(0, 0.95f), (0.2f, 0.86f), (0.27f, 0.55f), (0.35f, 0.27f), (0.5f, 0.15f)], hem: Appearance.Gold);
        _mesh.Painted(silk).Tube(
            7,
            14,
            t => Shapes.OnSphere(t, 0.5f) * 0.075f + new Vector3(0, -0.135f - 0.03f * MathF.Sin(t * MathF.PI), 0),
            _ => 0.03f,
            Vector3.Up);
    }

    private void BraidsAndCap()
    {
        foreach (var side in (float[])[-1, 1])
        {
            // Short enough to clear the shoulders and the chest however the head turns.
            Vector3 Braid(float t) => new(side * (0.108f + 0.05f * t * t), -0.03f - 0.115f * t, -0.01f);

            _mesh.At(s_center).Painted(look.Hair)
                .Tube(6, 12, Braid, t => (0.025f - 0.009f * t) * (0.88f + 0.16f * MathF.Cos(t * 3 * MathF.Tau)), Vector3.Right)
                .Painted(Appearance.Gold).Bead(s_center + Braid(1), 0.019f);
        }

        var crown = s_center + new Vector3(0, 0.1f, -0.01f);
        _mesh.Painted(look.Cloth).At(crown, new Vector3(-8, 0, 0))
            .Lathe(14, new(0, 0.068f), new(0.085f, 0.062f), new(0.094f, 0.05f), new(0.102f, 0));
        // Beads are placed in the figure's space, so the cap's tilt of -8 is repeated here. At
        // 0.105 the coins sit just outside the rim's 0.102.
        for (var coin = -3; coin <= 3; coin++)
            _mesh.Painted(Appearance.Gold).Bead(
                crown + Quaternion.Euler(-8, 0, 0) * Shapes.OnSphere(0.5f + 0.055f * coin, 0.5f) * 0.105f, 0.011f);
    }

    private void BunAndFlower()
    {
        // The bun takes the hair colour that Shell has just left, so nothing may be painted in
        // between.
        _mesh.Blob(s_center + new Vector3(0, 0.15f, -0.05f), new Vector3(0.066f, 0.056f, 0.062f), 10);
        var flower = s_center + new Vector3(0.088f, 0.088f, 0.07f);
        for (var petal = 0; petal < 5; petal++)
            _mesh.Painted(look.Cloth).Bead(flower + Quaternion.Euler(-25, 35, 72 * petal) * Vector3.Up * 0.019f, 0.015f);

        _mesh.Painted(Appearance.Gold).Bead(flower + new Vector3(0.005f, 0.004f, 0.008f), 0.011f);
    }

    /// <summary>A layer over the skull whose edge rolls in to the skin.</summary>
    /// <param name="edge">How far down it comes, from the back of the head (0) round to the brow (a half).</param>
    private void Shell(Color color, float thickness, (float U, float V)[] edge, Color? hem = null)
    {
        var line = AnimationCurve.Through(edge);
        // The edge is given for one half only; measuring u from the back mirrors it to the other.
        Vector3 Over(float u, float v) => Skull(u, v * line.Evaluate(0.5f - MathF.Abs(u - 0.5f)));
        // The sine crowds the rows towards the edge. Of the 7 rows only the last leaves the full
        // thickness, dropping to 0.99, just under the skin, which closes the layer. The 6 / 7 has
        // to change with the row count.
        _mesh.At(s_center).Painted(color).Sheet(28, 7, (u, v) =>
            Over(u, MathF.Sin(v * MathF.PI / 2)) * Scalar.Lerp(thickness, 0.99f, Scalar.InverseLerp(6 / 7f, 1, v)));
        if (hem is { } thread)
            _mesh.Painted(thread).Strand(18, t => Over(0.2f + 0.6f * t, 1) * (thickness - 0.02f), 0.006f, 0);
    }
}
