/*
 * Keeps the choice as a zero-based index, with -1 for none, and redraws the stars from it. Open
 * resets it and disables the rate button until a star is tapped.
 */
namespace Lindmoor.Client;

/// <summary>Asks for one to five stars. Few stars lead to the page for what to do better, many to the store.</summary>
internal sealed partial class GUIRating : GUIBase
{
    /// <summary>
    /// Compared with the index, not the count: stars one to three (0 to 2) lead to the feedback
    /// page, four and five to the store.
    /// </summary>
    private const int FewStars = 3;

    private int starIndex = -1;

    public int StarIndex => starIndex;

    public override void Open()
    {
        base.Open();
        buttonRate.Enabled = false;
        starIndex = -1;
        ShowStars();
    }

    private void OnClickStar()
    {
        buttonRate.Enabled = true;
        starIndex = Array.IndexOf(starButtons, Button.Current);
        ShowStars();
    }

    private void OnClickRate()
    {
        RatingManager.ShowRatingWindow = false;
        if (starIndex < FewStars)
            OpenURLHelper.OpenURL(ClientSettings.Current.FeedbackUrl);
        else
            GameManager.OpenGameStorePage();
        Close();
    }

    private void OnClickClose()
    {
        if (toggleNeverAgain.Value)
            RatingManager.ShowRatingWindow = false;
        Close();
    }

    private void ShowStars()
    {
        // With index 2, stars 0 to 2 show; with -1, none do.
        for (var i = 0; i < stars.Length; i++)
            stars[i].Visible = starIndex >= i;
    }
}
