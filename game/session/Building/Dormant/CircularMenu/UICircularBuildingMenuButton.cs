namespace Zorveld.Packages.Addons;

/// <summary>One button on the ring of the circular menu.</summary>
public sealed class UICircularBuildingMenuButton : Component, IClickTarget
{
    /// <summary>Shows its picture.</summary>
    public required Image m_UIIconImage;

    /// <summary>Hold its name and description.</summary>
    public required Label m_UIText,
        m_UIDescriptionText;

    public EventList? m_Action { get; private set; }
    public BuildingPart? m_BuildingPart { get; private set; }

    public void SetButton(CircularButtonSettings settings)
    {
        m_UIIconImage.Sprite = settings.m_Icon;
        (m_UIText.Text, m_UIDescriptionText.Text) = (settings.m_Name, settings.m_Description);
        (m_Action, m_BuildingPart) = (settings.m_Action, settings.m_BuildingPart);
    }

    public void OnPointerClick(PointerEvent pointer) => m_Action?.Invoke();
}
