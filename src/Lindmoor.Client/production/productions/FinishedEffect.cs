namespace Lindmoor.Client;

/// <summary>The glitter over a workshop or stable in which goods wait.</summary>
internal static class FinishedEffect
{
    private const float Scale = 1.6f;

    public static Node AddTo(Node model, float height)
    {
        var effect = model.Add(Effects.Sparkle());
        effect.LocalPosition = new(0, height, 0);
        effect.LocalScale = new(Scale);
        effect.Active = false;
        return effect;
    }
}
