namespace Zorveld.Packages.Addons;

// Lays the buttons out and follows the pointer round them. Angles run clockwise from straight up.
public sealed partial class UICircularBuildingMenu
{
    const float StickDeadZone = 0.25f;

    /// <summary>The share of the way that the sector's size goes in a frame.</summary>
    const float FillEasing = 0.2f;

    /// <summary>How fast the sector turns to the selection, per second.</summary>
    const float TurnRate = 15;

    /// <summary>The sector behind the selected button, and its copy in the middle.</summary>
    public required Image m_UICircularSelectionFillImage,
        m_UICircularSelectionCenterFillImage;

    /// <summary>Shows the selected button's picture.</summary>
    public required Image m_UICircularSelectionIcon;

    /// <summary>Show the selected button's name and description.</summary>
    public required Label m_UICircularSelectionText,
        m_UICircularSelectionDescription;

    /// <summary>What the buttons are made from.</summary>
    public Template<UICircularBuildingMenuButton>? m_UICircularButtonPrefab;

    /// <summary>The colour of the other buttons, and of the selected one.</summary>
    public Color m_UICircularButtonNormalColor = new(1, 1, 1, 0.5f),
        m_UICircularButtonHoverColor = Color.White;

    /// <summary>The scale of the other buttons, and of the selected one.</summary>
    public float m_UICircularButtonNormalScale = 1.25f,
        m_UICircularButtonHoverScale = 1.25f;

    /// <summary>The ring's radius, in canvas units.</summary>
    public float m_UICircularButtonSpacing = 160;

    readonly List<float> m_ButtonsRotation = [];
    float m_ButtonFill;
    float m_ButtonRotation;

    public SceneObject? m_SelectedButtonObject { get; private set; }

    int m_ButtonCount => m_ButtonsRotation.Count;

    public void RefreshButtons()
    {
        var buttons = m_CurrentCategory?.m_InstancedButtons ?? [];
        m_ButtonFill = 1f / Math.Max(1, buttons.Count);
        m_ButtonsRotation.Clear();
        foreach (var (index, button) in buttons.Index())
        {
            var angle = (index + 0.5f) * 360 / buttons.Count;
            var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
            button.Require<UiRect>().AnchoredPosition = new Vector2(sin, cos) * m_UICircularButtonSpacing;
            button.Transform.LocalScale = Vector3.One;
            button.SceneObject.Name = $"{angle}";
            m_ButtonsRotation.Add(angle);
        }
        SetFill(m_ButtonFill);
    }

    protected override void Update()
    {
        if (!m_IsOpened)
            return;

        if (Pointing() is { } direction)
            m_ButtonRotation = Maths.Wrap(direction.AtHeight(0).Yaw, 360);
        if (Input.IsHeld(Key.X))
            ApplyPlaceProcess();
        SetFill(Maths.Lerp(m_UICircularSelectionFillImage.FillAmount, m_ButtonFill, FillEasing));

        m_SelectedButtonObject = null;
        if (m_ButtonCount > 0)
            Select(NearestButton());
    }

    Vector2? Pointing()
    {
        if (m_PlatformTarget is PlatformTarget.STANDALONE or PlatformTarget.MOBILE)
            return Input.PointerPosition - Runtime.ScreenSize / 2;
        var stick = m_SelectInputReference?.Value.Vector ?? default;
        return MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) > StickDeadZone ? stick : null;
    }

    /// <summary>The first of those that are equally near.</summary>
    int NearestButton()
    {
        var nearest = 0;
        for (var i = 1; i < m_ButtonCount; i++)
            if (
                MathF.Abs(m_ButtonsRotation[i] - m_ButtonRotation)
                < MathF.Abs(m_ButtonsRotation[nearest] - m_ButtonRotation)
            )
                nearest = i;
        return nearest;
    }

    void Select(int index)
    {
        var buttons = m_CurrentCategory!.m_InstancedButtons;
        var selected = buttons[index];
        m_SelectedButtonObject = selected.SceneObject;

        var sector = m_UICircularSelectionFillImage;
        var centred = Rotation.Euler(0, 0, 180 * sector.FillAmount - m_ButtonsRotation[index]);
        sector.Transform.LocalRotation = sector.Transform.LocalRotation.SlerpTo(centred, TurnRate * Time.Delta);

        foreach (var button in buttons)
            (button.Transform.LocalScale, button.m_UIIconImage.Color) =
                button == selected
                    ? (new Vector3(m_UICircularButtonHoverScale), m_UICircularButtonHoverColor)
                    : (new Vector3(m_UICircularButtonNormalScale), m_UICircularButtonNormalColor);

        m_UICircularSelectionIcon.Sprite = selected.m_UIIconImage.Sprite;
        m_UICircularSelectionText.Text = selected.m_UIText.Text;
        m_UICircularSelectionDescription.Text = selected.m_UIDescriptionText.Text;
        UpdateRequireResources(selected);
    }

    void SetFill(float amount) =>
        m_UICircularSelectionFillImage.FillAmount = m_UICircularSelectionCenterFillImage.FillAmount = amount;
}
