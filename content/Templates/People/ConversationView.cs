namespace CinderHalt.Content;

/// <summary>Looks at a character from beside the player while they talk: from behind, the player would hide them.</summary>
sealed class ConversationView : Component
{
    const int Priority = 50;
    const float Clearance = 0.3f;

    /// <summary>From the player's feet, as the character sees it, who turns to face them.</summary>
    static readonly Vector3 EyeFromPlayer = new(-2.2f, 1.7f, 1.8f);

    /// <summary>Low, so that the character stands clear above the dialog window.</summary>
    static readonly Vector3 Focus = new(0, 1, 0.35f);

    /// <summary>Switch it on as a conversation begins; it switches itself off.</summary>
    public static SceneObject Build() =>
        new SceneObject(
            "Conversation view",
            new VirtualCamera
            {
                priority = Priority,
                fieldOfView = 44,
                blendSeconds = 0.6f,
            },
            new ConversationView()
        ).Inactive();

    protected override void LateUpdate()
    {
        FrameBoth();
        SceneObject.SetActive(WindowManager.Instance.IsOpend<DialogScreen>());
    }

    /// <summary>Stays behind the player however far off they stand, as far as the scenery lets it.</summary>
    void FrameBoth()
    {
        var character = Transform.Parent!;
        var player = ServiceLocator.Resolve<PlayerBody>().mover.Transform;
        var apart = (player.Position - character.Position).Flat.Length();
        var focus = character.PointToWorld(Focus);
        var toEye = character.PointToWorld(EyeFromPlayer + Vector3.Forward * apart) - focus;
        var (back, scenery) = (toEye.Normalized, Layers.Solid & ~LayerMask.Of(Layers.Interactable));
        var blocked = Physics.CastSphere(focus, Clearance, back, toEye.Length(), out var hit, scenery, Triggers.Ignore);
        Transform.SetPose(focus + (blocked ? back * hit.Distance : toEye), Rotation.Look(-back));
    }
}
