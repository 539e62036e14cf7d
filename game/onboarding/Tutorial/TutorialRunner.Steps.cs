// The steps. Each also accepts its goal when it was reached by another way than the one that it marks.
public sealed partial class TutorialRunner
{
    /// <summary>
    /// Calls itself with the next index after each pick-up, dropping the previous subscription
    /// first. With three resources and the second destroyed, it goes 0, 1 (skipped), 2, and
    /// completes at 3. A restart of the step begins at 0 again.
    /// </summary>
    void GoToResources(int idx)
    {
        tutorialConnections.DisconnectAll();
        if (!resources.HasIndex(idx))
        {
            // The arrow is not tied to the step's connections, so it has to be cleared by hand.
            body.arrowPointer.SetTarget(null);
            Complete(resTrig, resourcesForCraft, resourcesForCraft2);
        }
        else if (resources[idx].destoryed is { value: true })
            GoToResources(idx + 1);
        else
        {
            body.arrowPointer.SetTarget(resources[idx].Transform);
            tutorialConnections += resources[idx].Uninteract.Subscribe(() => GoToResources(idx + 1));
        }
    }

    void GoToCrafting()
    {
        Mark(HUD.craftHighlight);
        // Comes after Mark because it may complete the key at once, which starts the next step; a
        // marker lit afterwards would be registered with that step instead.
        When(userInventory.backpack.Slots, HoldsTheCraft, () => Complete(craftTrig));
    }

    void GoToEquip()
    {
        Mark(HUD.equipHighlight);
        OnShown<EquipmentScreen>(GuideThroughBag);
        When(userInventory.equipped.Slots, HoldsTheCraft, () => Complete(equipTrig, itemsForBuilding));
    }

    void GuideThroughBag(EquipmentScreen bag)
    {
        if (
            bag.InventoryPanel.presenter?.Views.FirstOrDefault(view => view.Config == tutorialCraft.Result)
            is not { } cell
        )
            return;
        MarkIn(bag, cell.tutorialHighlight);
        // Hangs on the window rather than on the step, because the click below ends the step
        // before the item is equipped.
        bag.onEquip = () => bag.closeHighlight.SetActive(true);
        bag.connections.Add(() => bag.onEquip = null);
        // Choosing the cell already completes the key. The button's marker belongs to the window,
        // so it outlasts the step's connections that Complete drops.
        tutorialConnections += cell.onClick.Subscribe(() =>
        {
            MarkIn(bag, bag.equipBtnHighlight);
            Complete(equipTrig, itemsForBuilding);
        });
    }

    // The fuel comes with the key rather than with the next step, which begins again at every restart.
    void GoToBuilding()
    {
        OnShown<BuildingScreen>(GuideThroughMenu);
        tutorialConnections += BuildingPlacer.Instance?.onPlacingValid.Subscribe(HUD.buildingApplyHighlight.SetActive);
        tutorialConnections += BuildingPlacer.Instance?.onBuildPlaced.Subscribe(_ =>
        {
            // Switched off by hand: Complete drops the subscription that drives this highlight,
            // and Mark never registered it.
            HUD.buildingApplyHighlight.SetActive(false);
            HUD.buildingExitHighlight.SetActive(true);
            Complete(buildTrig, fuelRes);
        });
    }

    void GuideThroughMenu(BuildingScreen menu)
    {
        if (
            menu.tabsPresenter?.Views.FirstOrDefault(view => view.data!.buildings.Exists(entry => entry.part == part))
            is not { } tab
        )
            return;
        MarkIn(menu, tab.tutorialHighlight);
        // Reacts to a change of tab only, so a part on the tab that is open from the start would
        // not get its card marked.
        menu.connections += tab.onValueChanged.Subscribe(isOn =>
        {
            // Clears the cards on every change, as the views may now show other parts than the one
            // marked before.
            foreach (var card in menu.partPresenter!.Views)
                card.tutorialHighlight.SetActive(false);
            if (isOn && menu.partPresenter.Views.FirstOrDefault(view => view.data!.part == part) is { } wanted)
            {
                MarkIn(menu, wanted.tutorialHighlight);
                wanted.onClick = () => HUD.buildingHighlight.SetActive(false);
            }
        });
    }

    void GoToEngine()
    {
        body.arrowPointer.SetTarget(engineView.Transform);
        // Must be set before When below, which may run CompleteEngine at once, and that invokes
        // this handler.
        HUD.onTrainRunClick = () => Complete(runTrainTrig);
        OnShown<FuelScreen>(screen =>
        {
            screen.onUse = CompleteEngine;
            screen.connections.Add(() => screen.onUse = null);
        });
        When(ServiceLocator.Resolve<TrankModel>().FireEnabledReactive, isLit => isLit, CompleteEngine);
    }

    // The engine stands still, so lighting it is all the running that there is.
    void CompleteEngine()
    {
        // Reached from using fuel or from the fire being lit. A second arrival completes nothing,
        // since Complete ignores a key that is already done.
        body.arrowPointer.SetTarget(null);
        HUD.runHighlight.SetActive(true);
        WindowManager.Instance.GetOpenedWindow<FuelScreen>()?.closeHighlight.SetActive(true);
        WindowManager.Instance.GetOpenedWindow<EngineScreen>()?.closeHighlight.SetActive(true);
        Complete(engineTrig);
        // Completes the run key as well. The line above has already begun the shop step, so this
        // drops its connections and ChooseStep begins it afresh.
        HUD.onTrainRunClick?.Invoke();
    }

    void GoToShop()
    {
        if (targetProduct.IsPurchased())
        {
            Complete(shopTrig);
            return;
        }

        // While the onboarding is unfinished the shop marker waits for its completion event, but
        // the guide inside the shop is registered either way.
        if (OnboardingManager.Instance is { IsFinished: false } onboarding)
            tutorialConnections += onboarding.OnOnbordingComplete.Subscribe(() => Mark(HUD.shopHighlight));
        else
            Mark(HUD.shopHighlight);
        OnShown<ShopScreen>(GuideThroughShop);
    }

    void GuideThroughShop(ShopScreen shop)
    {
        if (shop.presenter?.Views.FirstOrDefault(view => view.product == targetProduct) is not { } card)
            return;
        MarkIn(shop, card.tutorialHighlight);
        // The handler sits on the card's view, so it is removed when the shop closes.
        shop.connections.Add(() => card.onClick = null);
        card.onClick = () =>
        {
            Complete(shopTrig);
            shop.closeHighlight.SetActive(true);
        };
    }

    /// <summary>
    /// One slot with the crafted config is enough, whatever its count; an empty slot yields null
    /// and does not match.
    /// </summary>
    bool HoldsTheCraft(IReadOnlyList<InventorySlot> slots) =>
        slots.Any(slot => slot.Item?.Config == tutorialCraft.Result);
}
