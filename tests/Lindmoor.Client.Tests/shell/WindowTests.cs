namespace Lindmoor.Client.Tests;

public sealed class WindowTests : ShellTest
{
    [Fact]
    public void AWindowReopenedAfterTwoClosesStaysOpen()
    {
        var window = Show();
        window.Close();
        Host.Step();
        window.Close();
        window.Open();
        Host.StepSeconds(1);
        Assert.True(window.IsOpen);
    }

    /// <summary>As one does that closes itself in every frame while what it shows is gone.</summary>
    [Fact]
    public void AWindowAskedToCloseInEveryFrameStillGoes()
    {
        var window = Show();
        for (var frame = 0; frame < 30 && window.Visible; frame++)
        {
            window.Close();
            Host.Step();
        }
        Assert.False(window.Visible);
    }

    [Fact]
    public void AClosingWindowShowsItsTweenButTakesNoMoreTaps()
    {
        var window = Show();
        window.Close();
        Tap(WidgetProbe.WithHandler("Buy").Single());
        Assert.Equal((true, false, 0), (window.Visible, window.IsOpen, window.Bought));

        Host.StepSeconds(0.3f);
        Assert.False(window.Visible);
    }

    [Fact]
    public void APopupsButtonClosesItBeforeItActsAndOlderPopupsAreOutOfReach()
    {
        Canvas.Add(new PopupManager());
        var openWhenCalled = new List<int>();
        var older = PopupManager.NewPopup("older", "Okay");
        var question = PopupManager.NewPopup(
            "sure?",
            new("Yes", () => openWhenCalled.Add(PopupManager.GetPopupsOpenCount())),
            new PopupManager.PopupButton("No")
        );
        Host.StepSeconds(0.5f);

        Assert.Single(WidgetProbe.Shown<Button>(older), button => button.Caption is not null);
        Assert.True(
            WidgetProbe.HitAt(WidgetProbe.ScreenRect(older.Buttons[0])!.Value.Center)!.Node.IsWithin(question.Node)
        );
        Tap(question.Buttons[0]);

        Assert.Equal([1], openWhenCalled);
        Assert.True(PopupManager.CloseAllPopups());
        Assert.False(PopupManager.CloseAllPopups());
    }

    private Stall Show()
    {
        var window = Canvas.Add(new Stall().Hidden());
        window.BecomeModal(dimsBackground: true);
        window.Open();
        Host.StepSeconds(0.5f);
        return window;
    }

    private sealed class Stall : GUIBase
    {
        public int Bought { get; private set; }

        protected override Widget Layout() => Theme.Sheet(Theme.Confirm("buy", nameof(Buy)));

        private void Buy() => Bought++;
    }
}
