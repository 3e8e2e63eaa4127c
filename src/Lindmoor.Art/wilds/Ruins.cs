namespace Lindmoor.Art;

/// <summary>The mill, the mine and the smithy as they are found, each with the bones of what it will be again.</summary>
public static partial class Ruins
{
    private static readonly Color Weathered = Color.Hex(0x8C7458);

    private static Model Overgrown(float size, int seed) =>
        Kit.Apron(size, size, Color.Lerp(Palette.Path, Palette.Meadow, 0.45f), seed)
            .Add(Kit.Strewn(Kit.Tuft(height: 0.2f), (int)(size * 7), size * 0.9f, size * 0.9f, seed));

    private static Model Rubble(Color color, int count, int seed)
    {
        var heap = new Model();
        for (var i = 0; i < count; i++)
        {
            var stray = Noise.Offset(seed, i);
            var spread = 0.24f * (1 - 0.7f * i / count);
            heap.Add(
                Shape.Box(0.18f, 0.1f, 0.11f, color),
                at: new(stray.X * spread, 0.13f * i / count - 0.02f, stray.Z * spread),
                180 * stray.Y,
                20 * stray.X,
                20 * stray.Z
            );
        }
        return heap.Varied(0.12f);
    }

    /// <summary>Boards nailed across an opening in a wall.</summary>
    private static Model Boards(float width, float height)
    {
        var board = Shape.Box(width, 0.085f, 0.025f, Palette.PaleWood).Varied(0.12f).Trim();
        return new Model()
            .Add(board, at: new(0, height * 0.18f, -0.02f), roll: -7)
            .Add(board, at: new(0, height * 0.46f, -0.045f), roll: 20)
            .Add(board, at: new(0, height * 0.72f, -0.02f), roll: -10);
    }
}
