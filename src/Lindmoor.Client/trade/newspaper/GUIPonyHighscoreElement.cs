namespace Lindmoor.Client;

/// <summary>One rider of the newspaper's pony ranking. The player last looked up in the highscore list stands out.</summary>
internal sealed partial class GUIPonyHighscoreElement : View
{
    public void Initialize(NewspaperManager.PonyPlayerRank data)
    {
        var culture = TimeAddon.GetCulture();
        labelRank.Text = data.Rank.ToString("N0", culture);
        labelPoints.Text = data.Points.ToString("N0", culture);
        labelName.Text = data.Name;

        // Rows are used again for other riders, so a row that does not match gets its own colours back.
        var isSearched = data.Name == HighscoreManager.PlayerNameSearched;
        foreach (var (label, normal) in Colors)
            label.Color = isSearched ? colorOwnPlayer : normal;
    }
}
