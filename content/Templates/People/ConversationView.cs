namespace CinderHalt.Content;

/// <summary>Looks at a character from beside the player while they talk: from behind, the player would hide them.</summary>
sealed class ConversationView : Component
{
    const int Priority = 50;
    const float Clearance = 0.3f;

    /// <summary>As the character sees it, who turns to face the player.</summary>
    static readonly Vector3 Eye = new(-1.75f, 1.7f, 3.3f);

    /// <summary>Low, so that the character stands clear above the dialog window.</summary>
    static readonly Vector3 Focus = new(0, 1, 0.35f);

    /// <summary>Switch it on as a conversation begins; it switches itself off.</summary>
    public static SceneObject Build() => new SceneObject(
            "Conversation view",
            new VirtualCamera
            {
                priority = Priority,
                fieldOfView = 44,
                blendSeconds = 0.6f,
            },
            new ConversationView()
        ).Turned(Rotation.Look(Focus - Eye)).Inactive();

    protected override void LateUpdate()
    {
        KeepClearOfScenery();
        SceneObject.SetActive(WindowManager.Instance.IsOpend<DialogScreen>());
    }

    void KeepClearOfScenery()
    {
        var character = Transform.Parent!;
        var (focus, back) = (character.PointToWorld(Focus), -Transform.Forward);
        var (wanted, scenery) = (Vector3.Distance(Focus, Eye), Layers.Solid & ~LayerMask.Of(Layers.Interactable));
        var blocked = Physics.CastSphere(focus, Clearance, back, wanted, out var hit, scenery, Triggers.Ignore);
        Transform.Position = focus + back * (blocked ? hit.Distance : wanted);
    }
}
