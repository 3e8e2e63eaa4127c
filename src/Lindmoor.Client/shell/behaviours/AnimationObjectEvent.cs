namespace Lindmoor.Client;

/// <summary>Lets a figure's clips show and hide its props.</summary>
internal sealed class AnimationObjectEvent : Component
{
    public IReadOnlyList<Node?> Objects { get; init; } = [];

    public void Show(int index) => Objects.ElementAtOrDefault(index)?.Active = true;

    public void Hide(int index) => Objects.ElementAtOrDefault(index)?.Active = false;

    public void ShowAll() => SwitchAll(true);

    public void HideAll() => SwitchAll(false);

    /// <summary>Moves the chair along with the tavern guest who pulls it out or sits down on it.</summary>
    public void PlayChairAnimation(string animation) =>
        Node.GetInParents<TavernCharacter>()?.Chair.IfExists()?.GetInChildren<Animator>()?.Play(animation);

    private void SwitchAll(bool active)
    {
        foreach (var prop in Objects)
            prop.IfExists()?.Active = active;
    }
}
