namespace Lindmoor.Client;

/// <summary>One rider of the newspaper's pony ranking. The player last looked up in the highscore list stands out.</summary>
internal sealed partial class GUIPonyHighscoreElement : View
{
    public void Initialize(NewspaperManager.PonyPlayerRank data)
    {
        labelRank.Text = Texts.Number(data.Rank);
        labelPoints.Text = Texts.Number(data.Points);
        labelName.Text = data.Name;

        // Rows are used again for other riders, so a row that does not match gets its own colours back.
        var isSearched = data.Name == HighscoreManager.PlayerNameSearched;
        foreach (var (label, normal) in Colors)
            label.Color = isSearched ? colorOwnPlayer : normal;
    }
}
