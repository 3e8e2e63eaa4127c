using System.Text.Json;

namespace Lindmoor.Play.Tests;

/// <summary>
/// The test's eyes inside the real program. It touches nothing: once for each screen of the tutorial it prints where a
/// player would click, as soon as that has been drawn and has come to rest. It also tells when a batch begins.
/// </summary>
internal sealed class Onlooker
{
    public const string BatchHasBegun = "batch";

    private const float RestSeconds = 0.7f;

    private TutorialManager.TutorialScreen? told;
    private float? seenSince;
    private bool sawBatch;

    public sealed record Sighting(int Step, int Screen, int X, int Y);

    public void Look()
    {
        if (NetworkRequests.RequestBatchInProgress && !sawBatch)
            Console.WriteLine(BatchHasBegun);
        sawBatch = NetworkRequests.RequestBatchInProgress;

        if (!GameManager.GameInitialized || TutorialManager.ActualTutorialStep is not { } screen || screen == told)
            return;

        var pixel = TargetOf(screen);
        seenSince = pixel is null ? null : seenSince ?? Time.Now;
        if (pixel is not { } target || Time.Now - seenSince < RestSeconds)
            return;

        (told, seenSince) = (screen, null);
        var sighting = new Sighting(
            TutorialManager.ActualTutorialStepIndex,
            TutorialManager.ActualTutorialSubstateIndex,
            (int)target.X,
            Screen.Height - (int)target.Y
        );
        Console.WriteLine(JsonSerializer.Serialize(sighting));
    }

    private static Vector2? TargetOf(TutorialManager.TutorialScreen screen) =>
        ((screen.Window as GUITutorialScreen)?.ButtonContinue ?? Scene.Find<TutorialArrow>()?.Target) switch
        {
            Widget widget when Game.IsReachable(widget) => WidgetProbe.ScreenRect(widget)?.Center,
            not Widget and { } thing when !CameraController.IsInAction => Game.FreePixelOf(thing.Node),
            _ => null,
        };
}
