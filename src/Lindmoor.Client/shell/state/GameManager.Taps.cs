/*
 * Turns presses and clicks on the farm into highlights and actions. SetClickActive connects Press
 * and Click to the input; both find their target through PickTappable, which yields nothing while
 * a widget, a camera move or a visit has precedence. Press lights up the target and remembers it
 * in highlightedObjects, and Release puts the layers back. Click hands the target on by the
 * component it carries, or selects it for moving in build mode.
 */
namespace Lindmoor.Client;

partial class GameManager
{
    private const string SoundButtonClick = "ui_click";
    private const float ButtonClickVolume = 0.25f;

    private readonly List<Node> highlightedObjects = [];
    private bool clickActive;

    private static bool WorldHasTheFinger =>
        !WidgetInput.Hovered.Exists() && !CameraController.IsInAction && !InputManager.FingerIsFromKeys;

    /// <summary>On a friend's farm only the pins answer.</summary>
    private static bool WorldTakesTaps => WorldHasTheFinger && !IsVisiting;

    public static void PlayButtonSound() => AudioManager.PlaySound(SoundButtonClick, ButtonClickVolume);

    public static void ChangeLayerOfChildren(Node trans, string layerName) => trans.SetLayerRecursively(layerName);

    public static void ExtensionClick(Extension extension)
    {
        if (!extension.Data.Owned)
            ExtensionManager.InitializeExtensionMenuRequest(extension);
    }

    public void SetClickActive(bool state)
    {
        // Guards against subscribing twice, which would make each tap count double. The flag
        // starts false, so the handlers are not connected until the first call with true.
        if (state == clickActive)
            return;

        clickActive = state;
        if (state)
        {
            InputManager.Click += Click;
            InputManager.Press += Press;
        }
        else
        {
            InputManager.Click -= Click;
            InputManager.Press -= Press;
        }
    }

    public void Release(Vector3 pos)
    {
        DropDraggedBuilding();

        foreach (var pressed in highlightedObjects)
        {
            // A click may have opened a ring menu, which moved the building to the selected layer.
            // Resetting that one here would end its highlight while the menu is still open.
            if (pressed.Exists() && pressed.Layer != Layers.SelectedBuilding)
                ChangeLayerOfChildren(pressed, Layers.Building);
        }
        highlightedObjects.Clear();
    }

    private void Press(Vector3 pos)
    {
        if (ActualGameState != GameState.Overview || PickTappable(pos) is not { } pressed)
            return;
        if (highlightedObjects.Contains(pressed))
            return;

        highlightedObjects.Add(pressed);
        ChangeLayerOfChildren(pressed, Layers.HighlightedBuilding);
    }

    private void Click(Vector3 pos)
    {
        if (PickTappable(pos) is not { } tapped)
            return;

        // Build mode comes first, so that a tap there selects a building for moving and never
        // opens its window. Whatever is not moveable, or lies outside, is ignored.
        if (ActualGameState == GameState.Build)
        {
            if (tapped.Get<BuildingMoveable>() is { Data.isOutside: false } movable)
                BuildModeSelect(movable);
        }
        else if (tapped.Get<Building>() is { } building)
        {
            PlayButtonSound();
            building.Action(overPin: false);
        }
        else if (tapped.Get<Extension>() is { } extension)
        {
            PlayButtonSound();
            ExtensionClick(extension);
        }
        else if (tapped.Get<TruckDisplay>() is { } truck)
        {
            PlayButtonSound();
            truck.OnClick();
        }
        else if (tapped.Get<AmbientAnimal>() is { } animal && !IsVisiting)
        {
            PlayButtonSound();
            animal.Action();
        }
    }

    private static Node? PickTappable(Vector3 pos) =>
        WorldTakesTaps ? PickInWorld(CameraController.TheCamera.ScreenRay(pos.XY()))?.Node : null;

    /// <summary>
    /// What a tap along the ray reaches: the nearest thing, unless an animal stands inside its click box. Animals walk
    /// among decorations, obstacles, trees and fields, whose click boxes are only their rough shapes, so an animal that
    /// the ray meets before it leaves such a box is drawn in front of what it stands in and is what the player tapped.
    /// </summary>
    internal static RayHit? PickInWorld(Ray ray)
    {
        // Both layers are needed: Press has already moved the touched building to the highlighted
        // layer, and a click that searched only the normal one would miss it.
        var hits = Rays.CastAll(ray, Layers.Building, Layers.HighlightedBuilding);
        if (hits is not [var nearest, ..])
            return null;
        if (
            nearest.Node.Get<Building>() is not { } building
            || !BuildingManager.LetsAnimalsIn(building)
            || nearest.Collider is not BoxCollider box
        )
            return nearest;

        // With a box that the ray enters at 10 and leaves at 14, an animal at 12 wins over the
        // building, while one at 15 stands behind it and loses. Without a passage the limit is the
        // nearest hit itself.
        var leave = box.Passage(ray)?.Leave ?? nearest.Distance;
        foreach (var hit in hits)
        {
            // Stopping here relies on the hits being ordered from near to far, as does taking the
            // first one as the nearest.
            if (hit.Distance > leave)
                break;
            if (hit.Node.Get<AmbientAnimal>() is not null)
                return hit;
        }
        return nearest;
    }

    private static RayHit? Pick(Vector3 pos, params ReadOnlySpan<string> layers) =>
        Rays.Cast(CameraController.TheCamera.ScreenRay(pos.XY()), out var hit, layers) ? hit : null;
}
