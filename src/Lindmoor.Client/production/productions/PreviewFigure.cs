namespace Lindmoor.Client;

/// <summary>A number of a recipe's preview, and whether a bonus has improved it.</summary>
internal readonly record struct PreviewFigure(int Value, bool IsBonus = false)
{
    public string Marked(string text) => IsBonus ? $"[00ff00]{text}[-]" : text;
}
