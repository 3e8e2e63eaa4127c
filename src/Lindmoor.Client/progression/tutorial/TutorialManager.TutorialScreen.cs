namespace Lindmoor.Client;

partial class TutorialManager
{
    /// <summary>What the server counts. After a restart the introduction resumes at the start of a step.</summary>
    public sealed record TutorialStep(params TutorialScreen[] Screens);

    /// <summary>One thing to read or to do.</summary>
    public sealed class TutorialScreen
    {
        /// <summary>Moves on without waiting for the player; a start action may set it.</summary>
        public bool PreventExecution { get; set; }

        /// <summary>
        /// Whatever these windows hold stays locked while the screen runs, all but its action objects once they are
        /// armed: also what they only show later, such as the tiles that the shop lays out when a tab is opened.
        /// </summary>
        public Widget[] LockedWindows { get; init; } = [];

        /// <summary>Locked while the screen runs: what its windows hold, and what a start action adds.</summary>
        public List<Component> DisabledObjects { get; } = [];

        /// <summary>Each gets an arrow, and using one ends the screen. A start action may add more.</summary>
        public List<Component> ActionObjects { get; init; } = [];

        /// <summary>The side of a button from which its arrow points at it, so that it covers nothing worth reading.</summary>
        public Vector2 ArrowSide { get; set; } = Anchor.Top;

        /// <summary>For this long the player can only look on.</summary>
        public float WatchSeconds { get; init; }

        /// <summary>The popup, the info bar or neither.</summary>
        public GUIBase? Window { get; init; }
        public string NamePopupGraphic { get; init; } = "";

        /// <summary>The key of the popup's title; with "_top" it is that of the line above.</summary>
        public string TextHeader { get; init; } = "";
        public string TextDescription { get; init; } = "";

        /// <summary>Runs once the server has answered whatever the previous screen made the player do.</summary>
        public Action? StartEvent { get; init; }

        /// <summary>Holds the start action back for a few seconds at most: a pin rises a little after its timer ends.</summary>
        public Func<bool>? IsReady { get; init; }
    }
}
