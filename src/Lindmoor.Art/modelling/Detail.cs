namespace Lindmoor.Art;

/// <summary>The meshes that a piece is part of.</summary>
[Flags]
internal enum Detail
{
    Near = 1,
    Far = 2,
    Shadow = 4,
    All = Near | Far | Shadow,
}
