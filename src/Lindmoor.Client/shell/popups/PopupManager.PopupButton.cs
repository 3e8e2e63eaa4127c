/*
 * Pairs a button's caption with the callback to run, given either as a component and method name
 * or as an action. PopupManager.Show reads both when it fills a popup's slots.
 */
namespace Lindmoor.Client;

partial class PopupManager
{
    /// <summary>A popup's button. One without a target only closes the popup.</summary>
    public sealed class PopupButton
    {
        private readonly Callback callback;

        public PopupButton(string text, Component? methodTarget = null, string? methodName = null) =>
            (Text, callback) = (text, new Callback(methodTarget, methodName));

        public PopupButton(string text, Action action) => (Text, callback) = (text, new Callback(action));

        public string Text { get; }

        /// <summary>
        /// Null when the callback's target is not a component.
        /// </summary>
        public Component? MethodTarget => callback.Target as Component;
        public string? MethodName => callback.MethodName;
        public bool HasTarget => callback.IsValid;

        public Callback GetEventDelegate() => callback;
    }
}
