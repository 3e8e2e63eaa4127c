namespace Lindmoor.Engine;

/// <summary>The keys that mean something besides the text they type. The platform maps its own shortcuts to the last four.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
