namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>The tutorial's step, counted from 1; 0 once it is over.</summary>
    public int TutorialStep { get; set; }
}
