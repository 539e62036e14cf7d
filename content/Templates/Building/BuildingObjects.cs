namespace CinderHalt.Content;

/// <summary>The scene objects that building needs.</summary>
public static class BuildingObjects
{
    /// <summary>How far from the player parts can be placed, in metres.</summary>
    const float Reach = 10;

    /// <summary>Generous: the player only has to look roughly at the place.</summary>
    const float SnapAngle = 28;

    public static SceneObject Build() =>
        new SceneObject(
            "Building",
            new BuildingManager { m_BuildingPartReferences = BuildingCatalogue.Prototypes() },
            new BuildingSaver()
        ).WithChildren(Placer());

    static SceneObject Placer()
    {
        var hand = new SceneObject("Building Placer", new AimOrigin());
        return hand.With(
            new BuildingPlacer
            {
                m_RaycastSettings = new()
                {
                    m_ViewType = RaycastSettings.RaycastType.THIRD_PERSON_VIEW,
                    m_FromTransform = hand.Transform,
                    m_LayerMask = Layers.Solid,
                    m_Distance = Reach,
                },
                m_SnappingSettings = new() { m_MaxAngle = SnapAngle },
                m_AudioSettings = new()
                {
                    m_AudioSource = hand.Add<SoundSource>(),
                    m_DestroyAudioClips = Sounds.Demolish,
                    m_EditingAudioClips = Sounds.Upgrade,
                },
            }
        );
    }
}
