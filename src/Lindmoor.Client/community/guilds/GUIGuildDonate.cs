namespace Lindmoor.Client;

/// <summary>Gives money and diamonds to the guild cash, showing the kudos that they earn as the player types.</summary>
internal sealed partial class GUIGuildDonate : GUIBase
{
    /// <summary>Enough for any purse, and short of what a whole number can hold.</summary>
    private const int Digits = 9;

    public override void Open()
    {
        base.Open();
        foreach (var input in (TextInput[])[inputMoney, inputPremium])
        {
            input.Change.Clear();
            input.Text = "0";
            input.Filter = Validate;
            input.Limit = Digits;
            input.Change.Add(UpdateKudos);
        }
        labelKudos.Text = "0";
    }

    /// <summary>Anything but a whole number that fits counts as nothing.</summary>
    internal static int Amount(TextInput input) => int.TryParse(input.Text, out var amount) && amount > 0 ? amount : 0;

    internal static double Kudos(int money, int premium) =>
        GuildManager.MoneyToKudosValue * (float)money + GuildManager.PremiumToKudosValue * (float)premium;

    private static char Validate(string text, int position, char typed) => char.IsAsciiDigit(typed) ? typed : '\0';

    private void UpdateKudos() =>
        labelKudos.Text = Texts.Number(
            Math.Round(Kudos(Amount(inputMoney), Amount(inputPremium)), MidpointRounding.AwayFromZero)
        );

    private void OnClickDonate()
    {
        Close();
        GuildManager.Donate(Amount(inputMoney), Amount(inputPremium));
    }
}
