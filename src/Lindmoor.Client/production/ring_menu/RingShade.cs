namespace Lindmoor.Client;

/// <summary>Dims the farm towards the screen's edges, so that the building in the middle stands in a spotlight.</summary>
internal sealed class RingShade : View
{
    private const int Texels = 64;
    private const float ClearRadius = 0.3f;
    private const float DarkRadius = 0.8f;

    private static readonly Color Dusk = Color.Hex(0x14200F, 0.42f);
    private static readonly Texture Vignette = Texture.Paint(Texels, Texels, ShadeAt);

    protected override Widget Layout() => new Picture(Vignette) { KeepsProportions = false }.Filling();

    private static Color ShadeAt(int x, int y)
    {
        var fromMiddle = (new Vector2(x + 0.5f, y + 0.5f) * 2 / Texels - Vector2.One).Length();
        return Dusk.WithAlpha(Dusk.A * Ease.InOut.At(Maths.InverseLerp(ClearRadius, DarkRadius, fromMiddle)));
    }
}
