using static Zorveld.Features.Runtime.Buildings.Placer.BuildingPlacer;

namespace Zorveld.Packages.Addons;

/// <summary>A ring of building choices around the middle of the screen. This file has its commands; the other has the ring.</summary>
public sealed partial class UICircularBuildingMenu : Component
{
    /// <summary>What steers the selection.</summary>
    public enum PlatformTarget
    {
        STANDALONE,
        GAMEPAD,
        MOBILE,
        XR,
    }

    const string FoundationType = "Foundation";

    static readonly PerRun<UICircularBuildingMenu?> instance = new();

    /// <summary>The page that is shown first.</summary>
    public int m_DefaultCategory;

    /// <summary>The pointer, or a stick.</summary>
    public PlatformTarget m_PlatformTarget;

    /// <summary>Captures the mouse while the menu is closed.</summary>
    public bool m_InputLockCursor = true;

    /// <summary>The stick; found by its name when not set.</summary>
    public InputAction? m_SelectInputReference;

    /// <summary>Hidden while the menu is open.</summary>
    public List<SceneObject> m_DisableObjectsWhenOpen = [];

    /// <summary>Shown while the menu is open.</summary>
    public required SceneObject m_UIPanel;

    /// <summary>Confirms; usable only when the player can pay for the selected part.</summary>
    public required Button m_ApproveBuildProcess;

    /// <summary>The pages.</summary>
    public List<CircularCategory> m_Categories = [];

    /// <summary>The cost slots; there must be enough for the longest list of costs.</summary>
    public List<UIResourceSlot> m_ResourceSlotPool = [];

    public readonly EventList OnCloseMenu = new();

    public static UICircularBuildingMenu? Instance => instance.Value.IfAlive();

    public bool m_IsOpened { get; private set; }
    public int m_DefaultCategoryIndex { get; private set; }
    public CircularCategory? m_CurrentCategory { get; private set; }

    /// <summary>Closes it instead when it is open.</summary>
    public void OpenMenu()
    {
        m_SelectInputReference ??= InputReferencerFinder.FindReference("Select");
        m_SelectInputReference?.Enabled = true;
        RefreshMenu();
        if (m_IsOpened)
        {
            CloseMenu();
            return;
        }
        BuildingPlacer.Instance?.CancelAll();
        SetOpen(true);
    }

    public void CloseMenu()
    {
        m_SelectInputReference?.Enabled = false;
        SetOpen(false);
        OnCloseMenu.Invoke();
    }

    public void SetCursorState(bool locked)
    {
        if (m_InputLockCursor && m_PlatformTarget != PlatformTarget.MOBILE)
            Input.CursorLocked = locked;
    }

    public void SelectBuildingPart(string name)
    {
        var part = BuildingManager.Instance?.GetBuildingPartByName(name);
        BuildingPlacer.Instance?.SelectBuildingPart(part);
        m_ApproveBuildProcess.Interactable = part is { IsAffordable: true };
    }

    public void ApplyPlaceProcess() => CloseInto(BuildMode.PLACE);

    public void SelectPlacingMode() => CloseInto(BuildMode.PLACE);

    public void SelectDestroyMode() => CloseInto(BuildMode.DESTROY);

    public void SelectEditingMode() => CloseInto(BuildMode.EDIT);

    /// <summary>Changes the model of the part under the aim, for nothing. Foundations stay as they are.</summary>
    public void UpgradePart(int index)
    {
        if (BuildingPlacer.Instance?.PartUnderAim() is { m_GeneralSettings.m_Type: not FoundationType } part)
            part.ChangeModel(index);
        CloseMenu();
    }

    public void RefreshMenu()
    {
        if (m_Categories.Count == 0)
            return;
        if (m_DefaultCategory >= m_Categories.Count)
            m_DefaultCategory = 0;
        else if (m_DefaultCategory < 0)
            m_DefaultCategory = m_Categories.Count - 1;

        m_Categories.ForEach(category => category.Refresh(Transform));
        ChangeCategory(m_DefaultCategory);
        m_ResourceSlotPool.ForEach(slot => slot.SetActive(false));
    }

    public void ChangeCategory(int index)
    {
        m_DefaultCategory = m_DefaultCategoryIndex = Math.Max(0, Math.Min(index, m_Categories.Count - 1));
        if (m_Categories.Count == 0)
            return;
        m_CurrentCategory = m_Categories[m_DefaultCategory];
        foreach (var category in m_Categories)
            category.m_ContentTransform?.SceneObject.SetActive(category == m_CurrentCategory);
        RefreshButtons();
    }

    public void UpdateRequireResources(UICircularBuildingMenuButton button)
    {
        if (button.m_BuildingPart is not { } part)
            return;
        m_ApproveBuildProcess.Interactable = part.IsAffordable;
        var costs = part.m_ModelSettings.GetCurrentModelResources();
        for (var i = 0; i < m_ResourceSlotPool.Count; i++)
        {
            m_ResourceSlotPool[i].SetActive(i < costs.Count);
            if (i < costs.Count)
                m_ResourceSlotPool[i].Show(costs[i]);
        }
    }

    protected override void Wake()
    {
        instance.Value = this;
        m_UIPanel.SetActive(false);
        RefreshMenu();
    }

    void SetOpen(bool isOpen)
    {
        m_IsOpened = isOpen;
        foreach (var thing in m_DisableObjectsWhenOpen)
            thing.IfAlive()?.SetActive(!isOpen);
        m_UIPanel.SetActive(isOpen);
        SetCursorState(locked: !isOpen);
    }

    void CloseInto(BuildMode mode)
    {
        BuildingPlacer.Instance?.ChangeBuildMode(mode);
        CloseMenu();
    }
}
