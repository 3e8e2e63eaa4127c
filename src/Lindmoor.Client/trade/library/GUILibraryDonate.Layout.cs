/*
 * Lays out the donation dialog: the good with its stars, one row for each star level, the amount
 * input with the points it brings, and the confirm button. Initialize fills these fields and draws
 * each Buffs row from the good's thresholds. It uses the index in buffList and spriteStarsDonation
 * as the level, so both lists must stay ordered from the first star up.
 */
namespace Lindmoor.Client;

partial class GUILibraryDonate
{
    private Label labelItem = null!;
    private Sprite spriteItem = null!;
    private List<Buffs> buffList = null!;
    private UINumberInput inputItemAmount = null!;
    private Label labelConvertPointsCount = null!;
    private List<Sprite> spriteStarsDonation = null!;

    protected override Widget Layout()
    {
        // The row at index 0 stands for one star and the row at index 2 for three.
        buffList = [.. Enumerable.Range(1, 3).Select(stars => new Buffs(stars))];
        spriteStarsDonation = [.. Enumerable.Range(0, 3).Select(_ => Theme.Icon("Star_Socket", 30))];
        return Theme.Dialog(
            "windowLibraryDonate_OverviewHeader",
            close: nameof(Close),
            Theme.Well(
                Row(
                        spriteItem = Theme.Icon(null, 88),
                        Column(
                                labelItem = Theme.Heading().Wide(420).Left().Lines(1),
                                Row([.. spriteStarsDonation]).Gap(4)
                            )
                            .Gap(6)
                    )
                    .Gap(16)
            ),
            Column([.. buffList]).Gap(6),
            Row(
                    inputItemAmount = new() { ShowMaxValue = false },
                    Theme.Icon("Star_Fill", 34),
                    labelConvertPointsCount = Theme.Number()
                )
                .Gap(12),
            Theme.Confirm("btn_library_donate", nameof(OnClickInsert))
        );
    }

    /// <summary>One star level of the good: what it took or still takes, and what it gives.</summary>
    private sealed class Buffs(int stars) : View
    {
        private Sprite spriteBackground = null!;
        private Sprite spriteQuestionmark = null!;
        private Sprite spriteCheck = null!;
        private Label labelBonus = null!;
        private Label labelBonusAmount = null!;
        private List<Sprite> starSpriteList = null!;

        /// <summary>
        /// Draws the row in one of three looks. A level not yet reached shows greyed stars and the
        /// question mark, a reached one its card, bonus and progress, and a done one the check as
        /// well. Check and question mark share one place, so done must only be passed together with
        /// reached; Initialize keeps to this, as a good with enough stars for done also has enough
        /// for reached.
        /// </summary>
        public void Draw(int progress, int span, int level, bool reached, bool done)
        {
            labelBonusAmount.Text = $"{Texts.Number(progress)}/{Texts.Number(span)}";
            // The key is built from the level: level 2 reads windowLibrary_bonus02Description,
            // which GUILibraryMain uses too.
            labelBonus.TextKey = $"windowLibrary_bonus0{level}Description";
            spriteBackground.Enabled = labelBonus.Visible = labelBonusAmount.Visible = reached;
            starSpriteList.ForEach(star => star.Greyed = !reached);
            spriteCheck.Visible = done;
            spriteQuestionmark.Visible = !reached;
        }

        protected override Widget Layout()
        {
            starSpriteList = [.. Enumerable.Range(0, stars).Select(_ => Theme.Icon("Star_Fill", 28))];
            // The card comes first in the stack so that it lies behind the row.
            return Stack(
                    spriteBackground = Theme.Card(),
                    Row(
                            Row([.. starSpriteList]).Gap(2).Wide(96),
                            labelBonus = Theme.Caption().Wide(330).Left().Lines(2),
                            labelBonusAmount = Theme.Number().Wide(110),
                            Stack(
                                spriteCheck = Theme.Icon("check", 34),
                                spriteQuestionmark = Theme.Icon("question", 34)
                            )
                        )
                        .Gap(10)
                )
                .Sized(640, 60);
        }
    }
}
