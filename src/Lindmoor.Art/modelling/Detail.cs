namespace Lindmoor.Art;

/// <summary>The meshes that a piece is part of.</summary>
[Flags]
internal enum Detail
{
    Near = 1,
    Far = 2,
    Shadow = 4,
    All = Near | Far | Shadow,

    /// <summary>Shows only in a <see cref="Model.Polished"/> model.</summary>
    CloseUp = 8,
}
