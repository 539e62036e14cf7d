namespace Zorveld.Packages.Addons.SurvivalBuildings;

/// <summary>Thins out the pieces of debris, and keeps them from flying apart.</summary>
public sealed class FractureData : Component
{
    /// <summary>The share of the pieces that is left out.</summary>
    public float m_ShatterMultiplier = 1;

    /// <summary>The most speed that a piece starts with.</summary>
    public float m_ShatterDepenetrationMaxVelocity = 1;

    protected override void Wake()
    {
        foreach (var body in GetAllInChildren<RigidBody>())
            body.Velocity = body.Velocity.ClampLength(m_ShatterDepenetrationMaxVelocity);

        var pieces = Transform.Children.ToArray();
        Rng.Fork().Shuffle(pieces);
        foreach (var piece in pieces.Take((int)MathF.Round(m_ShatterMultiplier * pieces.Length)))
            piece.SceneObject.Destroy();
    }
}
