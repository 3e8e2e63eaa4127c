namespace Lindmoor.Client;

/// <summary>
/// A text that a panel shows every frame, such as a countdown: it is built anew only when what it tells has changed.
/// </summary>
internal sealed class ShownText<TKey>
{
    private TKey? shown;
    private bool showing;

    public void Show(Label label, TKey key, Func<TKey, string> text)
    {
        if (showing && EqualityComparer<TKey>.Default.Equals(shown, key))
            return;

        (shown, showing) = (key, true);
        label.Text = text(key);
    }
}
