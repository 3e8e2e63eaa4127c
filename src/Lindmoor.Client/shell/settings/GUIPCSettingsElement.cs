namespace Lindmoor.Client;

/// <summary>One entry of a drop-down of the display settings.</summary>
internal abstract class GUIPCSettingsElement : View
{
    protected abstract Label Caption();

    protected abstract void OnClickElement();

    protected override Widget Layout() =>
        Theme.CardButton(nameof(OnClickElement), Caption().Lines(1)).Tall(Theme.SmallestTarget);
}
