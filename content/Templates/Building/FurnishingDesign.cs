namespace CinderHalt.Content;

/// <summary>A building part of one model that stands freely on the ground or on a floor, and that the player uses.</summary>
/// <param name="shape">Stands on the origin with its front towards +z, and has solids.</param>
sealed class FurnishingDesign(string id, Action<PropBuilder> shape, params (string Item, int Amount)[] costs)
    : PartDesign(id, PartTypes.Furnishing)
{
    /// <summary>Only one may stand at a time.</summary>
    public bool IsUnique { get; init; }

    /// <summary>Its solids are close enough to its shape to cast its shadow.</summary>
    public bool IsBoxy { get; init; }

    /// <summary>Adds to each copy what makes it useful.</summary>
    public required Action<BuildingPart> Fit { get; init; }

    /// <summary>Draws, for the thumbnail, the pieces that <see cref="Fit"/> adds because they move.</summary>
    public Action<MeshBuilder>? MovingPieces { get; init; }

    Prop Model => field ??= MakeModel(Id, shape, Layers.Interactable);

    protected override Mesh Portrait(int model)
    {
        var whole = new MeshBuilder().Add(Model.Mesh);
        MovingPieces?.Invoke(whole);
        return whole.Build();
    }

    /// <summary>Anything solid under the middle of its foot will do: the ground, a floor, a rock.</summary>
    static BuildingPhysicsCondition StandsOnWhatIsUnder(Bounds bounds)
    {
        var middle = bounds.Center;
        var foot = new Bounds(
            new(middle.X - 0.15f, -0.2f, middle.Z - 0.15f),
            new(middle.X + 0.15f, 0.05f, middle.Z + 0.15f)
        );
        return new()
        {
            m_Points =
            [
                new()
                {
                    m_LayerMask = Layers.Solid,
                    m_Bounds = foot,
                    m_RequireAnyCollider = true,
                },
            ],
        };
    }

    protected override void Complete(
        BuildingPart part,
        BuildingBasicsCondition basics,
        BuildingCollisionCondition collision
    )
    {
        // It turns with the view, and starts out facing the player.
        part.SceneObject.Turned(180);
        (part.m_PreviewSettings.m_LockRotation, part.m_PreviewSettings.m_ResetRotation) = (true, true);

        var bounds = Model.Mesh.Bounds;
        part.m_ModelSettings.m_ModelBounds = bounds with { Min = bounds.Min with { Y = 0 } };
        AddModel(part, IsBoxy ? Model.Build().ShadedBy(SolidShadows.Of(Model)) : Model.Build(), costs);

        (basics.m_IgnoreSocket, basics.m_UniqueBuild) = (true, IsUnique);
        collision.m_PreventOverlapping = true;
        collision.m_IgnoreOverlappingTypes = [PartTypes.Foundation, PartTypes.Floor];
        part.SceneObject.Add(new BuildingTerrainCondition { m_ClearGrassRadius = bounds.Extents.Flat.Length() + 0.3f });
        part.SceneObject.Add(StandsOnWhatIsUnder(bounds));
        Fit(part);
    }
}
