namespace Lindmoor.Client;

/// <summary>
/// A reward card, face down until its turn shows what it won. It turns about its upright axis, and takes no taps while
/// it turns or once it is turned.
/// </summary>
internal partial class GUIFriendRewardCardElement : View
{
    private const float TurnSeconds = 1f;
    private const float TurnDone = 0.05f;
    private const float BackHiddenAt = 0.51f;

    // The face lies turned away, a little tilted, until the turn brings it round.
    private static readonly Vector3 FaceDown = new(0, 180, 6);

    public bool IsTurned { get; private set; }

    protected Node trans => Node;

    /// <summary>The base sends a free turn for this card.</summary>
    public virtual void OnClickCard() => FriendRewardManager.TurnCardRequest(this);

    /// <summary>Lays a turned card face down again; one that lies face down is left alone.</summary>
    public void Reset()
    {
        if (!IsTurned)
            return;

        IsTurned = false;
        SetTappable(true);
        trans.LocalRotation = Rotations.Euler(FaceDown);
        spriteBackground.Visible = true;
    }

    /// <summary>Shows the prize, and turns the card over when it is in view.</summary>
    public void TurnCard(int itemID, int amount)
    {
        IsTurned = true;
        spriteIcon.ShowIcon(FriendRewardManager.GetIconNameFromRewardID(itemID));
        labelCount.Text = Texts.Number(amount);
        if (Node.ActiveInScene)
            Run(Turn());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        trans.LocalRotation = Rotations.Euler(FaceDown);
    }

    // A card that shows its prize stays in full colour, though it takes no more taps.
    private void SetTappable(bool tappable) => buttonCard.Enabled = buttonCard.Reacts = tappable;

    private IEnumerable<Wait> Turn()
    {
        var timer = TurnSeconds;
        SetTappable(false);
        var angles = FaceDown;
        trans.LocalRotation = Rotations.Euler(angles);
        yield return Wait.Frame;

        while (timer > TurnDone)
        {
            timer -= Time.Delta;
            angles += new Vector3(0, -180, -6) * Time.Delta;
            trans.LocalRotation = Rotations.Euler(angles);
            if (spriteBackground.Visible && timer <= BackHiddenAt)
                spriteBackground.Visible = false;
            yield return Wait.Frame;
        }

        trans.LocalRotation = Quaternion.Identity;
    }
}
