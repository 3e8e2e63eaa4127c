/*
 * A reusable card: Initialize fills and shows it, and a tap enlarges it until the window calls
 * Reset.
 */
namespace Lindmoor.Client;

/// <summary>One unlock of the level-up window: its picture, its name and a mark that it is new. A tap enlarges it.</summary>
internal sealed class GUILevelupMenuElement : View
{
    private const float EnlargedScale = 1.18f;

    private Sprite spriteIcon = null!;
    private Label labelName = null!;
    private ScaleTween tween = null!;

    public void Initialize(LevelupManager.LevelupInfo info)
    {
        labelName.TextKey = info.Name;
        spriteIcon.ShowIcon(info.Icon);
        Visible = true;
        Reset();
        tween.Restart();
    }

    public void Reset() => ShowEnlarged(false);

    protected override Widget Layout() =>
        Stack(
                Theme
                    .CardButton(
                        nameof(Enlarge),
                        spriteIcon = Theme.Icon(null, 116),
                        labelName = Theme.Caption().Wide(146).Lines(1)
                    )
                    .Sized(164),
                NewMark()
            )
            .Animated(tween = Flourish.PopIn());

    private static Badge NewMark()
    {
        var mark = Theme.Badge();
        mark.Label.TextKey = "popup_levelup_new";
        return mark;
    }

    private void Enlarge()
    {
        // The window shrinks every card, this one included, so it has to be called before the card
        // enlarges itself; the other way round the tap would have no effect.
        GameManager.GetGUIElement<GUILevelupMenu>().ShowLevelupInfoClickBlocker(this);
        ShowEnlarged(true);
    }

    private void ShowEnlarged(bool enlarged)
    {
        // At 1.18 a card 164 wide becomes about 194, which is more than the gap of 10 to its
        // neighbours can take, so the depth changes together with the scale.
        Depth = enlarged ? 1 : 0;
        Node.LocalScale = Vector3.One * (enlarged ? EnlargedScale : 1);
    }
}
