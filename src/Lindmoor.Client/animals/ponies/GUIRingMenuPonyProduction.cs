/*
 * Shows one slot of the stable according to a state chosen by the ring menu. Initialize takes the
 * pony and state, hides the parts that depend on state, shows those that fit and ends with
 * UpdateInfo, which works out times and buttons. OnFrame repeats UpdateInfo once a second while a
 * meal or ride runs, and UpdateInfo has the whole menu refilled when that has ended. In the tired
 * state OnFrame also previews the fodder being held. The click handlers send requests or open
 * other windows; prices come back later through NetworkCallbacks.
 */
using static Lindmoor.Client.TimeAddon;

namespace Lindmoor.Client;

/// <summary>
/// One pony of the stable's ring menu, and what it is doing: eating, riding, tired or ready; or the stable's first free
/// slot, which offers the next upgrade. Each state has its shortcuts.
/// </summary>
internal sealed partial class GUIRingMenuPonyProduction : View
{
    private const TimeFormatOptions TimeFormat = TimeFormatOptions.HoursMinutesSeconds;
    private const float RefreshInterval = 1;
    private const float PreviewScale = 1.4f;

    // A meal that ends sooner can be neither finished for diamonds nor taken back.
    private const double LeastSecondsToInterfere = 10;

    /// <summary>
    /// Seconds until the next UpdateInfo. It runs down only while the pony eats or rides.
    /// </summary>
    private float timer;

    // The meal whose time the preview shows, so that it is worked out once.
    private ProductionManager.Recipe? previewed;

    public enum GUIRingMenuPonyProductionState
    {
        Eating,
        OnTour,
        Tired,
        Ready,
        Empty,
        Upgrade,
        /// <summary>
        /// A free slot that carries no upgrade offer.
        /// </summary>
        None,
    }

    public ProductionManager.Pony? dataPony { get; private set; }

    public GUIRingMenuPonyProductionState state { get; private set; } = GUIRingMenuPonyProductionState.None;

    /// <summary>Counted from 0: the element shows the pony of the slot one higher.</summary>
    public int slotID { get; private set; }

    /// <summary>
    /// Set together with skinBuildingID by SetSkinButton when it shows the button, and read when
    /// that button is tapped.
    /// </summary>
    public long skinReferenceID { get; private set; }

    public long skinBuildingID { get; private set; }

    /// <summary>
    /// Null when nothing is selected or the selected building is of another kind, so each use has
    /// to check it.
    /// </summary>
    private static BuildingPonyStable? Stable => GameManager.SelectedBuilding as BuildingPonyStable;

    public void Initialize(ProductionManager.Pony? pony, GUIRingMenuPonyProductionState state, int slotID)
    {
        (dataPony, this.state, this.slotID, previewed) = (pony, state, slotID, null);
        // A free slot without an offer is still drawn while a pony stable is selected, because it
        // then shows the stable's icon.
        Visible = state != GUIRingMenuPonyProductionState.None || Stable is not null;
        // The element is reused for one state after another and the switch below mostly turns
        // things on, so whatever the last state showed has to go first. A new widget that belongs
        // to some states only should join this list.
        foreach (
            var widget in (Widget[])
                [
                    progressBar,
                    timeDisplay,
                    spritePlus,
                    spriteOnTour,
                    spriteEating,
                    spriteSleeping,
                    icon,
                    containerNextProduction,
                    buttonAbortProduction,
                    buttonSellAnimal,
                    spriteEmptySlotGraphic,
                    buttonSetSkin,
                    buttonUpgrade,
                    buttonProgressBar,
                ]
        )
            widget.Visible = false;
        spriteQualityLevel.Visible = pony is not null;
        if (pony is not null)
        {
            icon.ShowIcon(GUIChoosePonyElement.IconOf(pony));
            spriteQualityLevel.Key = $"QualityLevel_{pony.PonyID}";
            labelName.Text = pony.Name ?? "";
        }
        else
            labelName.Text = "";

        // Undoes the enlargement of a preview. CheckForChosenRecipe would not do it any more,
        // since it restores the scale only while the preview is visible, and that was hidden
        // above.
        Node.LocalScale = Vector3.One;
        timer = RefreshInterval;
        switch (state)
        {
            case GUIRingMenuPonyProductionState.Eating:
                progressBar.Visible = timeDisplay.Visible = icon.Visible = spriteEating.Visible = true;
                buttonProgressBar.Visible = true;
                // The pony cannot be null here as long as the state comes from the ring menu,
                // which chooses Eating only for a pony with a recipe above 0.
                spriteEating.ShowIcon(AtlasManager.ItemIcon(pony!.RecipeID));
                buttonInstantFinish.Visible = pony!.IsEating;
                buttonProgressBar.Enabled = buttonInstantFinish.Enabled = buttonAbortProduction.Enabled = pony.IsEating;
                break;
            case GUIRingMenuPonyProductionState.OnTour:
                timeDisplay.Visible = icon.Visible = spriteOnTour.Visible = buttonInstantFinish.Visible = true;
                buttonProgressBar.Visible = true;
                buttonProgressBar.Enabled = buttonInstantFinish.Enabled = true;
                break;
            case GUIRingMenuPonyProductionState.Tired:
                buttonSellAnimal.Visible = spriteSleeping.Visible = true;
                SetGraphicForEmptySlot();
                SetSkinButton();
                break;
            case GUIRingMenuPonyProductionState.Ready:
                // With no stable selected, or a pony that belongs to another building, the sell
                // button stays hidden.
                buttonSellAnimal.Visible = Stable is { } stable && stable.Data.ID == pony?.BuildingID;
                SetGraphicForEmptySlot();
                SetSkinButton();
                break;
            case GUIRingMenuPonyProductionState.Upgrade:
                buttonUpgrade.Visible = spritePlus.Visible = true;
                break;
            case GUIRingMenuPonyProductionState.None:
                SetGraphicForEmptySlot();
                break;
        }

        // Comes last because it refines what the switch has set, such as showing the abort button
        // only if enough of the meal is left.
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        var pony = dataPony;
        if (state == GUIRingMenuPonyProductionState.Eating && pony is not null)
        {
            timeDisplay.Visible = pony.IsEating;
            // Exactly 10 seconds left is already too late; 10.5 still allows both buttons.
            var canInterfere = pony.FeedEnd > LeastSecondsToInterfere;
            buttonInstantFinish.Enabled = canInterfere;
            buttonAbortProduction.Visible = canInterfere;
            if (pony.IsEating)
                timeText.ShowDuration(pony.FeedEnd, TimeFormat);
            // The share of the meal that is done: with 150 of 600 seconds left, 1 - 150 / 600 =
            // 0.75. FeedEnd is read with one second added and FeedDuration is not, so a fresh meal
            // can give 1 - 601 / 600, which the clamp lifts to 0. A duration of 0 shows a full bar
            // instead of dividing by it.
            progressBar.Value =
                pony.FeedDuration > 0 ? (float)Math.Clamp(1 - pony.FeedEnd / pony.FeedDuration, 0, 1) : 1;
            buttonProgressBar.Enabled = !pony.IsEating;
        }
        else if (state == GUIRingMenuPonyProductionState.OnTour && pony is { IsRiding: true })
            timeText.ShowDuration(pony.TransitDuration, TimeFormat);
        else
        {
            // Reached by the states without a clock, and also by a ride that has just ended or a
            // state whose pony is missing.
            timeDisplay.Visible = buttonInstantFinish.Visible = false;
            buttonProgressBar.Enabled = buttonInstantFinish.Enabled = buttonAbortProduction.Enabled = false;
            progressBar.Value = 0;
        }

        // A missing pony counts as ended too. The ring menu picks Eating and OnTour only while the
        // pony's own flags say so, so a refill after the end leads to another state and not back
        // here.
        var ended = state switch
        {
            GUIRingMenuPonyProductionState.OnTour => pony is not { IsRiding: true },
            GUIRingMenuPonyProductionState.Eating => pony is not { IsEating: true },
            _ => false,
        };
        if (ended)
            ProductionManager.InitializeRingMenu();
    }

    /// <summary>The pony in its skin, or the stable where the slot is free.</summary>
    public void SetGraphicForEmptySlot()
    {
        if (Stable is not { } stable)
            return;

        spriteEmptySlotGraphic.Visible = true;
        spriteEmptySlotGraphic.ShowIcon(
            dataPony is { } pony ? GUIChoosePonyElement.IconOf(pony) : AtlasManager.BuildingIcon(stable.Data.Type)
        );
    }

    public void SetSkinButton()
    {
        if (Stable is not { Data.ID: { } stableID })
            return;

        // Hidden before the checks, so that leaving early for a free slot or for want of skins
        // also leaves it off.
        buttonSetSkin.Visible = false;
        if (dataPony is not { } pony || SkinManager.GetSkinConfigForPony().Count == 0)
            return;

        (skinReferenceID, skinBuildingID) = (pony.ID, stableID);
        buttonSetSkin.Visible = true;
    }

    /// <summary>While a fodder is held over the menu, a tired pony shows how long that meal would take.</summary>
    public void CheckForChosenRecipe()
    {
        // Letting go of the fodder ends the preview. Forgetting previewed makes the next hold work
        // out its text afresh.
        if (GUIRingMenuRecipe.ActualChosenRecipe is not { } recipe || dataPony is not { } pony)
        {
            previewed = null;
            // The container's visibility doubles as the mark that a preview is on, so the scale is
            // written when it changes and not in each frame.
            if (containerNextProduction.Visible)
                (Node.LocalScale, containerNextProduction.Visible) = (Vector3.One, false);
            return;
        }

        if (!containerNextProduction.Visible)
            (containerNextProduction.Visible, Node.LocalScale) = (true, new(PreviewScale));
        // This runs every frame, so the time is worked out again only when another fodder is held.
        // Initialize clears previewed, which gives a new pony in this slot its own text.
        if (previewed == recipe)
            return;

        previewed = recipe;
        labelNextProductionTime.Text = PreviewOf(pony, recipe);
    }

    protected override void OnFrame()
    {
        // Stands before the timer because the held fodder can change in any frame, and a tired
        // pony has no running clock and leaves at the next check.
        if (state == GUIRingMenuPonyProductionState.Tired)
            CheckForChosenRecipe();
        if (state is not (GUIRingMenuPonyProductionState.Eating or GUIRingMenuPonyProductionState.OnTour))
            return;

        timer -= Time.Delta;
        if (timer >= 0)
            return;

        // Set before UpdateInfo, which may refill the menu and so start this element anew.
        timer = RefreshInterval;
        UpdateInfo();
    }

    /// <summary>The meal lasts as long as any production of its fodder would; what shortens it shows in green.</summary>
    private static string PreviewOf(ProductionManager.Pony pony, ProductionManager.Recipe recipe)
    {
        // Takes the building as well as the fodder, since the bonuses are worked out for the
        // pony's own stable.
        var time = ProductionBonuses.Preview(recipe, pony.BuildingID).Seconds;
        return time.Marked(TimeText(time.Value));
    }

    private static string TimeText(int seconds) => ConvertSecondsToTimeString(seconds, TimeFormat);

    /// <summary>
    /// Asks for the price only. The target is stored in the accelerate window before the request
    /// goes out, because the answer brings just the price and the callback passes nothing else on.
    /// One of Customer and Pony is set and the other cleared, so a target from an earlier tap
    /// cannot remain.
    /// </summary>
    private void OnClickFinishInstant()
    {
        if (dataPony is not { } pony)
            return;

        var accelerate = GameManager.GetGUIElement<GUIPonyAccelerate>();
        if (state == GUIRingMenuPonyProductionState.OnTour)
        {
            // A ride is sped up through its customer, so without one there is nothing to ask. The
            // slot sent is the customer's place on the board, not the pony's in the stable.
            if (PonyManager.FindCustomer(pony.CustomerID) is not { } customer)
                return;

            (accelerate.Customer, accelerate.Pony) = (customer, null);
            NetworkRequests.SkipPonyTravelCost(customer.Slot);
        }
        else if (state == GUIRingMenuPonyProductionState.Eating && pony.IsEating)
        {
            (accelerate.Customer, accelerate.Pony) = (null, pony);
            NetworkRequests.GetPonyAccelerateFeedingMoney(pony.BuildingID, pony.SlotID);
        }
    }

    private void OnClickAbort()
    {
        if (dataPony is { } pony)
            GameManager.GetGUIElement<GUICancelPonyFeeding>().Initialize(pony);
    }

    private void OnClickSellAnimal()
    {
        // The server counts slots from 1, so element 0 asks about slot 1.
        if (Stable is not null)
            ProductionManager.InitializeSellPonyMenuRequest(slotID + 1);
    }

    private void OnClickUpgrade() => UpgradeManager.InitializeMenu();

    private void OnClickSetSkin() =>
        GameManager
            .GetGUIElement<GUISkins>()
            .Initialize(skinBuildingID, skinReferenceID, slotID + 1, this, SkinManager.SkinType.Pony);
}
