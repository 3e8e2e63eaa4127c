namespace Lindmoor.Client;

/// <summary>Keeps a button's handlers while the tutorial has it locked, and answers its taps with a friendly word.</summary>
internal sealed class UIChangeTutorialButtonDisable(Callback[] handlers) : Component
{
    private const string DisableText = "tutorial_disable";

    private readonly Callback[] eventDelegate = handlers;

    /// <summary>Does nothing to a locked button: a second lock would keep the first one's popup for its handler.</summary>
    public static void Lock(Button button)
    {
        if (button.Node.Get<UIChangeTutorialButtonDisable>() is not null)
            return;

        button.Node.Add(new UIChangeTutorialButtonDisable([.. button.Click]));
        button.Click.Set(Click);
    }

    public static void Unlock(Button button)
    {
        if (button.Node.Get<UIChangeTutorialButtonDisable>() is not { } keeper)
            return;

        button.Click.Remove(Click);
        foreach (var handler in keeper.eventDelegate)
            button.Click.Add(handler);

        // At once, because the next screen may lock the button again in this very frame.
        keeper.DestroyNow();
    }

    private static void Click() => Popups.Notice(Texts.Get(DisableText));
}
