namespace Lindmoor.Client;

/// <summary>A friend's portrait with his level on a star at its corner, as the market windows show him.</summary>
internal static class MarketPortrait
{
    public static Widget Of(out Sprite portrait, out Label level, float size = 88) =>
        Theme
            .Slot(portrait = Theme.Icon(null, size))
            .With(Stack(Theme.Icon("Level", 38), level = Theme.Number().FontSized(17)).Anchored(Anchor.TopLeft, -6, 6));
}
