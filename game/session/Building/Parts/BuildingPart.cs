namespace Zorveld.Features.Runtime.Buildings.Part;

/// <summary>
/// A piece of the player's base, or the template of one. This file holds its identity, models and health; the other
/// holds its states and their looks.
/// </summary>
public partial class BuildingPart : Component
{
    /// <summary>The share of the base health that each better material adds.</summary>
    const float HealthPerUpgrade = 0.7f;

    /// <summary>Raised each time the part enters the placed state; its unique id is set by then.</summary>
    public readonly EventList<BuildingPart> OnPartInitialized = new();

    /// <summary>Shows what an upgrade costs while the part is its target.</summary>
    public ResourcesScreen? resourcesScreen;

    /// <summary>What it is.</summary>
    public GeneralSettings m_GeneralSettings = new();

    /// <summary>How much it can take.</summary>
    public HealthSettings m_HealthSettings = new();

    /// <summary>Its materials and their costs.</summary>
    public ModelSettings m_ModelSettings = new();

    /// <summary>How it looks and moves in the placer's hands.</summary>
    public PreviewSettings m_PreviewSettings = new();

    /// <summary>Free texts that are kept in the save file.</summary>
    public List<string> m_Properties = [];

    List<BuildingCondition>? m_Conditions;
    bool m_IsQuitting;

    /// <summary>Marks a part that stood in the scene before loading.</summary>
    public bool IsPreSpawned { get; set; }

    public BuildingArea? AttachedBuildingArea { get; set; }
    public BuildingGroup? AttachedBuildingGroup { get; set; }
    public BuildingSocket? AttachedBuildingSocket { get; set; }

    public string Identifier => m_GeneralSettings.m_Identifier;

    /// <summary>In the player's language.</summary>
    public string DisplayName => LocalizationManager.Translate(m_GeneralSettings.m_Name);

    /// <summary>Its model bounds, placed in the world but not turned.</summary>
    public Bounds WorldBounds => MathExtension.GetWorldBounds(Transform, m_ModelSettings.m_ModelBounds);

    public BuildingBasicsCondition? TryGetBasicsCondition => field ??= Get<BuildingBasicsCondition>();
    public BuildingCollisionCondition? TryGetCollisonCondition => field ??= Get<BuildingCollisionCondition>();
    public BuildingPhysicsCondition? TryGetPhysicsCondition => field ??= Get<BuildingPhysicsCondition>();

    /// <summary>Whether the backpack holds the costs of its present model.</summary>
    public bool IsAffordable => TryGetBasicsCondition?.HasRequiredResources() != false;

    /// <summary>A new copy of the template that this part is, or came from.</summary>
    public BuildingPart Instantiate(Vector3 position, Quaternion rotation) =>
        SceneObject.Template!.Instantiate(position, rotation).Require<BuildingPart>();

    /// <summary>An index without a model is ignored.</summary>
    public virtual void ChangeModel(int index)
    {
        if (!m_ModelSettings.Has(index))
            return;
        m_ModelSettings.m_ModelIndex = index;
        UpdateModel();
        NoteChange();
    }

    public void UpdateModel()
    {
        var models = m_ModelSettings;
        models.m_ModelEntries =
        [
            .. models.m_ModelEntries.Where(entry => entry.Model.IsAlive()).DistinctBy(entry => entry.Model),
        ];
        foreach (var (index, entry) in models.m_ModelEntries.Index())
            entry.Model!.SetActive(index == models.m_ModelIndex);
    }

    /// <summary>Gives the part the full health of a better material.</summary>
    public void UpgradeHealth(int typeIndex)
    {
        if (typeIndex <= 0)
            return;
        m_HealthSettings.m_MaxHealth = MathF.Round((typeIndex * HealthPerUpgrade + 1) * HealthSettings.BaseHealth);
        FullRepair();
    }

    public void ApplyDamage(float amount)
    {
        if (m_HealthSettings.m_Invulnerable || m_State != StateType.PLACED)
            return;
        SetHealth(m_HealthSettings.m_CurrentHealth - amount);
        if (m_HealthSettings.m_CurrentHealth <= 0)
            BuildingManager.Instance?.DestroyBuildingPart(this);
    }

    public void Repair(float amount)
    {
        if (m_HealthSettings.m_CurrentHealth < m_HealthSettings.m_MaxHealth)
            SetHealth(m_HealthSettings.m_CurrentHealth + amount);
    }

    public void FullRepair() => SetHealth(m_HealthSettings.m_MaxHealth);

    public bool CheckPlacingCondition() => AllConditions(static condition => condition.CheckPlacingCondition());

    public bool CheckDestroyCondition() => AllConditions(static condition => condition.CheckDestroyCondition());

    public bool CheckEditingCondition() => AllConditions(static condition => condition.CheckEditingCondition());

    public bool CheckUpgradeCondition() => AllConditions(static condition => condition.CheckUpgradeCondition());

    public SaveSettings GetSaveData() =>
        new()
        {
            m_UniqueId = m_GeneralSettings.m_UniqueId,
            m_Identifier = Identifier,
            m_Name = m_GeneralSettings.m_Name,
            m_Position = Transform.Position,
            m_Rotation = Transform.Rotation.EulerAngles,
            m_Scale = Transform.LocalScale,
            m_ModelIndex = m_ModelSettings.m_ModelIndex,
            m_CurrentHealth = m_HealthSettings.m_CurrentHealth,
            m_MaxHealth = m_HealthSettings.m_MaxHealth,
            m_Properties = m_Properties,
        };

    /// <summary>Tells the manager that what would be saved of this part has changed.</summary>
    public void NoteChange() => BuildingManager.Instance?.OnChangedBuildingPartEvent.Invoke(this);

    protected override void Wake()
    {
        m_PreviewSettings.m_Material = m_PreviewSettings.m_Material?.Copy();
        RecordDefaultLooks();
    }

    protected override void OnEnabled()
    {
        BuildingManager.Instance?.RegisterBuildingPart(this);
        m_Colliders = null;
        m_State = StateType.NONE;
    }

    protected override void OnQuit() => m_IsQuitting = true;

    protected override void OnDestroyed()
    {
        if (m_IsQuitting || !Scene.IsLoaded)
            return;
        if (m_State == StateType.UPGRADE)
            resourcesScreen.IfAlive()?.Hide();
        AttachedBuildingArea.IfAlive()?.UnregisterBuildingPart(this);
        AttachedBuildingGroup.IfAlive()?.UnregisterBuildingPart(this);
        BuildingManager.Instance?.UnregisterBuildingPart(this);
        BuildingManager.Instance?.OnDestroyingBuildingPartEvent.Invoke(this);
    }

    void SetHealth(float health)
    {
        m_HealthSettings.m_CurrentHealth = health;
        NoteChange();
    }

    bool AllConditions(Predicate<BuildingCondition> allows)
    {
        foreach (var condition in m_Conditions ??= GetAll<BuildingCondition>())
            if (condition.IsAlive() && !allows(condition))
                return false;
        return true;
    }
}
