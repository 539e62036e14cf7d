/// <summary>Takes a character evenly from where it is to a place and a heading.</summary>
struct PoseGlide(Transform character, Vector3 targetPosition, Quaternion targetRotation, float seconds)
{
    readonly Vector3 _startPosition = character.Position;
    readonly Quaternion _startRotation = character.Rotation;
    readonly float _step = 1 / seconds;
    float _weight;

    /// <returns>False once it had already arrived.</returns>
    public bool Advance(IMover mover)
    {
        if (_weight >= 1)
            return false;
        _weight = MathF.Min(_weight + _step * Time.Delta, 1);
        mover.SetPosition(_startPosition.LerpTo(targetPosition, _weight));
        character.Rotation = _startRotation.SlerpTo(targetRotation, _weight);
        return true;
    }
}
