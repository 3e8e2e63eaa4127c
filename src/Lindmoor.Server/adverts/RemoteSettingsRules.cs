namespace Lindmoor.Server;

/// <summary>The switches with which the server turns the advert screen and the other games' page on and off.</summary>
internal sealed class RemoteSettingsRules : Rules
{
    public override void AddToConfiguration(Farm farm, Answer answer)
    {
        answer["videoAdsActive"] = true;
        answer["crosspromoActive"] = true;
    }
}
