namespace Zorveld.Packages.Addons;

/// <summary>One page of the circular menu.</summary>
public sealed class CircularCategory
{
    /// <summary>Also the name of the object that holds its buttons.</summary>
    public string m_Name = "";

    /// <summary>What its buttons are set to, in order.</summary>
    public List<CircularButtonSettings> m_Buttons = [];

    /// <summary>The buttons that were found on it.</summary>
    public List<UICircularBuildingMenuButton> m_InstancedButtons = [];

    /// <summary>Holds the buttons.</summary>
    public Transform? m_ContentTransform;

    /// <summary>Finds or makes its content below a menu, and sets the buttons on it.</summary>
    public void Refresh(Transform menu)
    {
        m_ContentTransform = m_ContentTransform is null
            ? new SceneObject(m_Name, new UiRect()).Under(menu).Transform
            : menu.RecursiveFindChild(m_Name);
        if (m_ContentTransform is null)
            return;

        m_InstancedButtons = m_ContentTransform.GetAllInChildren<UICircularBuildingMenuButton>(includeInactive: true);
        foreach (var (button, settings) in m_InstancedButtons.Zip(m_Buttons))
            button.SetButton(settings);
        (m_ContentTransform.LocalPosition, m_ContentTransform.LocalScale) = (Vector3.Zero, Vector3.One);
    }
}
