namespace Lindmoor.Client;

/// <summary>What starting a recipe would take and bring.</summary>
internal readonly record struct RecipePreview(PreviewFigure Seconds, PreviewFigure Experience, PreviewFigure Amount);
