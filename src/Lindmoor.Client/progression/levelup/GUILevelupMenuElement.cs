namespace Lindmoor.Client;

/// <summary>One unlock of the level-up window. A tap enlarges it and tells its name.</summary>
internal sealed class GUILevelupMenuElement : View
{
    private const float EnlargedScale = 1.18f;

    private Sprite spriteIcon = null!;
    private Label labelNew = null!;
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
                        Stack(
                                labelNew = Theme.Caption("popup_levelup_new").Tinted(Theme.Good),
                                labelName = Theme.Caption().Wide(146).Lines(1)
                            )
                            .Tall(24)
                    )
                    .Sized(164)
            )
            .Animated(tween = Flourish.PopIn());

    private void Enlarge()
    {
        GameManager.GetGUIElement<GUILevelupMenu>().ShowLevelupInfoClickBlocker(this);
        ShowEnlarged(true);
    }

    private void ShowEnlarged(bool enlarged)
    {
        labelName.Visible = enlarged;
        labelNew.Visible = !enlarged;
        Depth = enlarged ? 1 : 0;
        Node.LocalScale = Vector3.One * (enlarged ? EnlargedScale : 1);
    }
}
