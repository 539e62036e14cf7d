namespace CinderHalt.Content;

/// <summary>What all building parts share, from which a kind of part derives its template.</summary>
/// <param name="id">Stored in saves. Its name is the text "part." and the id.</param>
abstract class PartDesign(string id, string type)
{
    /// <summary>Lets neighbours touch, and a part sit a little into uneven ground.</summary>
    const float Tolerance = 0.85f;
    const int ThumbnailSize = 192;

    /// <summary>Nothing is built in scenery, other parts or people; the ground may cut through it.</summary>
    static readonly LayerMask obstacles =
        Layers.Solid & ~LayerMask.Of(Layers.Ground) | LayerMask.Of(Layers.Player, Layers.Enemy);

    public string Id => id;
    public string Type => type;

    /// <summary>Where its pictures are taken from.</summary>
    public PictureView View { get; init; } = PictureView.ThreeQuarter;

    /// <summary>Without a stand-in, which would be a second draw call: far parts are merged by their group.</summary>
    public static Prop MakeModel(string name, Action<PropBuilder> shape, int layer)
    {
        var prop = Prop.Make(name, shape);
        return prop with { Mesh = prop.Mesh.WithDistant(null), Layer = layer };
    }

    /// <summary>The picture of one of its models.</summary>
    public Texture Picture(int model) => ModelPicture.Draw(Portrait(model), View, ThumbnailSize);

    public Template<BuildingPart> ToTemplate()
    {
        var thumbnail = new Sprite(() => Thumbnail) { Name = id };
        return new(id, () => Build(thumbnail));
    }

    Texture Thumbnail => field ??= Picture(ModelSettings.Wood);

    protected abstract Mesh Portrait(int model);

    /// <summary>Gives a bare part its models, bounds and rules.</summary>
    protected abstract void Complete(
        BuildingPart part,
        BuildingBasicsCondition basics,
        BuildingCollisionCondition collision
    );

    protected static void AddModel(
        BuildingPart part,
        SceneObject model,
        params IEnumerable<(string Item, int Amount)> costs
    )
    {
        var entries = part.m_ModelSettings.m_ModelEntries;
        model.Under(part).SetActive(entries.Count == 0);
        entries.Add(
            new()
            {
                Model = model,
                RequiredResources =
                [
                    .. costs.Select(cost => new BuildingResourceRequirement
                    {
                        resourceConfig = Assets.Get<InventoryItemConfig>(cost.Item),
                        Amount = cost.Amount,
                    }),
                ],
            }
        );
    }

    SceneObject Build(Sprite thumbnail)
    {
        var part = new BuildingPart
        {
            m_GeneralSettings = new()
            {
                m_Identifier = id,
                m_Name = "part." + id,
                m_Type = type,
                m_Thumbnail = thumbnail,
                m_Mass = 1,
            },
            m_PreviewSettings = Ghost(),
            resourcesScreen = ServiceLocator.Resolve<ResourcesScreen>(),
        };
        var basics = new BuildingBasicsCondition();
        var collision = new BuildingCollisionCondition { m_LayerMask = obstacles, m_Tolerance = Tolerance };
        var root = new SceneObject(id, part, basics, collision).WithChildren(Demolition.Remains());
        Complete(part, basics, collision);
        return root.OnLayer(Layers.Building);
    }

    // Above 1, because they multiply the model's own darker colours.
    static PreviewSettings Ghost() =>
        new()
        {
            m_Material = Assets.Get<Material>(PartDefaults.PreviewMaterial),
            m_PlacingColor = new(0.7f, 2.1f, 1.15f, 0.72f),
            m_DestroyingColor = new(1.9f, 0.5f, 0.55f, 0.7f),
            m_EditingColor = new(0.6f, 1.5f, 2.8f, 0.85f),
            m_UpgradingColor = new(1.45f, 1.4f, 1.15f, 1),
        };
}
