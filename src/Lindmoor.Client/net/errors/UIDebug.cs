using System.Diagnostics;

namespace Lindmoor.Client;

/// <summary>Reports the client's errors to the server, and carries the developer's log behind a hidden button.</summary>
internal sealed partial class UIDebug : View
{
    private const float FrameThrottle = 200f;
    private const float FixedStepThrottle = 120f;
    private const float HandleHeight = 8f;

    private static UIDebug? instance;

    private float time;
    private float alreadyLoggedErrorTimer;
    private bool alreadyLoggedError;

    public static bool InDebugMode => instance.Exists() && instance.LogLabel.Visible;

    public List<Node> DebugObjects { get; init; } = [];

    public static void Log(params object?[] values)
    {
        if (instance.Exists())
            instance.LogLabel.Text = $"{string.Join(", ", values)}\n{instance.LogLabel.Text}";
    }

    public void HandleException(string condition, string stackTrace, LogLevel type)
    {
        if (alreadyLoggedError || type < LogLevel.Error)
            return;

        alreadyLoggedError = true;
        if (stackTrace == "")
            stackTrace = new StackTrace(fNeedFileInfo: true).ToString();

        if (type == LogLevel.Error)
        {
            NetworkRequests.LogError($"ERROR: {condition} || {stackTrace}");
            alreadyLoggedErrorTimer = 0;
            return;
        }

        NetworkRequests.LogError($"EXCEPTION: {condition} || {stackTrace}");
        GameManager.GetGUIElement<GUIError>().Initialize(GUIError.ErrorType.Exception);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        DebugObjects.ForEach(node => node.Active = false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Engine.Log.Written += OnLogged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Engine.Log.Written -= OnLogged;
    }

    protected override void OnFrame() => Count(ref time, Time.Delta, FrameThrottle);

    protected override void OnFixedStep() => Count(ref alreadyLoggedErrorTimer, Time.FixedStep, FixedStepThrottle);

    // Hidden, the button is a thin strip that takes hardly a tap from the farm; with the log up it is a whole target, so
    // that the log is put away as easily as it came.
    private void ChangeActiveState()
    {
        LogLabel.Visible = !LogLabel.Visible;
        ShowHideButton.Height = LogLabel.Visible ? Theme.SmallestTarget : HandleHeight;
    }

    private void OnLogged(LogEntry entry) => HandleException(entry.Message, entry.StackTrace, entry.Level);

    private void Count(ref float counter, float step, float limit)
    {
        counter += step;
        if (counter <= limit)
            return;

        counter = 0;
        alreadyLoggedError = false;
    }
}
