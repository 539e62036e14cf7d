/*
 * Every LateUpdate reads the placer's mode and the part it previews or targets, and turns them
 * into a text key, the visibility of the turning control and a price panel. Start subscribes to
 * the placer's validity event, and AdviceFor consults the flag stored there while a part is being
 * placed. Text and price reach the UI only when they differ from what was last set.
 */
using static Zorveld.Features.Runtime.Buildings.Placer.BuildingPlacer;

/// <summary>Tells the player what confirming would do, or why it would do nothing.</summary>
public sealed class BuildModeGuide : ConnectableComponent
{
    /// <summary>Shows the advice.</summary>
    public LocalizedText advice = null!;

    /// <summary>Shows what the part in hand costs.</summary>
    public ResourcesScreen costs = null!;

    /// <summary>Shown only while the part in hand is one that can be turned.</summary>
    public SceneObject rotateControl = null!;

    /// <summary>For each type of part that needs a socket, the text key that says where to look for one.</summary>
    public Dictionary<string, string> socketAdvice = [];

    /// <summary>
    /// Holds the last value that onPlacingValid reported. It is false until the first report, so a
    /// ghost counts as badly placed until then.
    /// </summary>
    bool isPlaceValid;
    (BuildingPart? Ghost, bool IsAffordable) priced;

    /// <summary>
    /// The placer must exist by now, because the subscription is attempted only once.
    /// </summary>
    protected override void Start() =>
        connections += Instance?.onPlacingValid.Subscribe(isValid => isPlaceValid = isValid);

    protected override void LateUpdate()
    {
        if (Instance is not { } placer)
            return;

        var isPlacing = placer.m_BuildMode == BuildMode.PLACE;
        rotateControl.SetActive(isPlacing && CanTurn(placer.m_SelectedBuildingPart));
        if (AdviceFor(placer) is var key && key != advice.key)
            advice.SetKey(key);
        // A part that is being moved is shown without a price: null makes ShowPriceOf hide the
        // panel.
        ShowPriceOf(isPlacing && !placer.IsRelocating ? placer.m_CurrentPreview : null);
    }

    /// <summary>
    /// Null matches neither pattern and gives false. A part without a basics condition fails the
    /// second pattern, so only m_CanRotateOnSocket can make it turnable.
    /// </summary>
    static bool CanTurn(BuildingPart? part) =>
        part is { m_PreviewSettings.m_CanRotateOnSocket: true } or { TryGetBasicsCondition.RequireSocket: false };

    static string UpgradeAdvice(BuildingPlacer placer, ModelSettings models) =>
        placer.CanUpgrade ? "build.advice.upgradeThis"
        : !models.Has(placer.UpgradeTypeIndex) ? "build.advice.noUpgrade"
        : models.m_ModelIndex == placer.UpgradeTypeIndex ? "build.advice.upgraded"
        : "build.advice.lacking";

    /// <summary>
    /// The first matching arm wins. PLACE without a ghost reads like a valid place, and the arm
    /// with a target is reached only in modes other than PLACE, DESTROY and EDIT.
    /// </summary>
    string AdviceFor(BuildingPlacer placer) =>
        (placer.m_BuildMode, placer.m_CurrentPreview) switch
        {
            (BuildMode.PLACE, { } ghost) when !isPlaceValid => PlacingAdvice(ghost, placer.IsRelocating),
            (BuildMode.PLACE, _) => "build.advice.place",
            (BuildMode.DESTROY, null) => "build.advice.destroy",
            (BuildMode.DESTROY, _) => "build.advice.destroyThis",
            (BuildMode.EDIT, null) => "build.advice.move",
            (BuildMode.EDIT, _) => "build.advice.moveThis",
            (_, { } target) => UpgradeAdvice(placer, target.m_ModelSettings),
            _ => "build.advice.upgrade",
        };

    /// <summary>
    /// Order sets the priority: unique, then cost, then socket. A moved part skips the first two,
    /// so one that has lost its socket gets the socket text. Each type that requires a socket needs
    /// an entry in socketAdvice, or the lookup throws.
    /// </summary>
    string PlacingAdvice(BuildingPart ghost, bool isMoved) =>
        ghost.TryGetBasicsCondition switch
        {
            { IsAlreadyBuilt: true } when !isMoved => "build.advice.unique",
            _ when !isMoved && !ghost.IsAffordable => "build.advice.lacking",
            { RequireSocket: true } when ghost.AttachedBuildingSocket is null => socketAdvice[
                ghost.m_GeneralSettings.m_Type
            ],
            _ => "build.advice.blocked",
        };

    void ShowPriceOf(BuildingPart? ghost)
    {
        // Affordability is compared too, because the slots take their colour when they are built
        // and must be rebuilt when it changes for the same ghost. No ghost gives (null, false),
        // the field's initial value, so Hide runs only after a price was shown.
        var now = (ghost, ghost?.IsAffordable == true);
        if (now == priced)
            return;
        priced = now;
        if (ghost is null)
            costs.Hide();
        else
            costs.Show(ghost.m_ModelSettings.GetCurrentModelResources());
    }
}
