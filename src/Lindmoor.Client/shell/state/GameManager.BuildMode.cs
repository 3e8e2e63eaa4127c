/*
 * Runs build mode, in which the player selects a building and drags it over the floor. BuildMode
 * says what happens on opening and closing; in between, Move is subscribed to the input. Move
 * first tries to grab the selected building and from then on moves it with the finger, until
 * DropDraggedBuilding places it. The camera control is off during a drag.
 */
namespace Lindmoor.Client;

partial class GameManager
{
    /// <summary>
    /// Mirrors whether Move is subscribed to InputManager.Move.
    /// </summary>
    private bool moveActive;
    private bool isDragging;

    /// <summary>From the dragged building's corner cell to the finger, on screen, so that it does not jump when grabbed.</summary>
    private Vector3 selectedBuildingMouseDraggingPointOffset;

    public static void OpenBuildMenu() => Open(GameState.Build);

    /// <summary>World taps stay on in build mode, where they pick the building to move.</summary>
    public static StateWindow BuildMode(GUIBuild bar) =>
        new()
        {
            KeepsWorldTaps = true,
            Opening = () =>
            {
                Instance.SetMoveActive(true);
                bar.Open();
                bar.DisableButtons();
                ExtensionManager.SetBuildMode(true);
                ObjectInfoDisplayManager.DeactivateAllDisplays();
            },
            Closing = _ => LeaveBuildMode(),
        };

    public static void BuildModeSelect(BuildingMoveable building)
    {
        // Cancel runs while SelectedBuilding still holds the former choice, Select once it holds
        // the new one.
        BuildingManager.Cancel();
        SelectedBuilding = building;
        BuildingManager.Select();
        GetGUIElement<GUIBuild>().EnableButtons();
    }

    public static void BuildModeRotate() => BuildingManager.Rotate();

    public static void BuildModeCancel() => BuildingManager.Cancel();

    public static void BuildModeDestroy()
    {
        BuildingManager.Delete();
        SelectedBuilding = null;
        GetGUIElement<GUIBuild>().DisableButtons();
    }

    public void SetMoveActive(bool state)
    {
        // Without this check a second call with true would subscribe Move twice, and one call with
        // false would leave a handler behind.
        if (state == moveActive)
            return;

        moveActive = state;
        if (state)
            InputManager.Move += Move;
        else
            InputManager.Move -= Move;
    }

    private static void LeaveBuildMode()
    {
        Instance.SetMoveActive(false);
        BuildingManager.Cancel();
        Close<GUIBuild>();
        ExtensionManager.SetBuildMode(false);
        DeselectAndShowPins();
    }

    private void Move(Vector3 pos)
    {
        if (!WorldHasTheFinger)
            return;

        if (isDragging)
            DragTo(pos - selectedBuildingMouseDraggingPointOffset);
        else
            TryToGrab(pos);
    }

    private static void DragTo(Vector3 pos)
    {
        // Rounds down to whole cells: a hit at (4.7, 2.3) gives (4, 2). When the ray meets no
        // floor, the building stays where it is.
        if (Pick(pos, Layers.Floor) is { Point: var ground })
            BuildingManager.Translate(new Vector2(MathF.Floor(ground.X), MathF.Floor(ground.Z)));
    }

    private void TryToGrab(Vector3 pos)
    {
        // Only the building that is already selected can be grabbed; otherwise the camera keeps
        // following the finger.
        if (
            Pick(pos, Layers.SelectedBuilding)?.Node.Get<Building>() is not { } building
            || building != SelectedBuilding
        )
            return;

        // Leads from the building's middle to the middle of its corner cell: a size of 3 by 2
        // gives (-1, -0.5), a size of 1 by 1 gives no shift.
        var toCornerCell = (Vector2.One - building.Data.Size) / 2;
        var cornerCell = building.Node.Position + new Vector3(toCornerCell.X, 0, toCornerCell.Y);
        selectedBuildingMouseDraggingPointOffset = pos - CameraController.TheCamera.WorldToScreen(cornerCell);
        isDragging = true;
        CameraController.SetActive(false);
    }

    private void DropDraggedBuilding()
    {
        // Without a drag there is nothing to place, and the camera was not switched off here.
        if (!isDragging)
            return;

        isDragging = false;
        CameraController.SetActive(true);
        BuildingManager.Place();
    }
}
