/// <summary>A door that swings open and shut when used, unless it is locked. Its state is not saved.</summary>
public class Door : InteractableObject
{
    /// <summary>The part that turns; the door's own transform when unset.</summary>
    public Transform? pivot;

    /// <summary>The turn from closed to open, in degrees about the pivot's own axes.</summary>
    public Vector3 openRotation = new(0, 90, 0);

    /// <summary>A locked door stays as it is when used.</summary>
    public bool locked;

    /// <summary>Seconds that a swing takes.</summary>
    public float animationDuration = 1;

    Quaternion _closedRotation;
    Quaternion _openedRotation;
    bool _isOpen;

    /// <summary>The state last asked for, which a swing may not have reached yet.</summary>
    public bool IsOpen => _isOpen;

    public bool IsLocked => locked;

    public void SetLocked(bool value) => locked = value;

    public override void Interact()
    {
        base.Interact();
        Toggle();
    }

    public void Toggle()
    {
        if (locked)
            return;
        if (_isOpen)
            Close();
        else
            Open();
    }

    public void Open()
    {
        if (!locked)
            SwingTo(open: true);
    }

    /// <summary>Works on a locked door too.</summary>
    public void Close() => SwingTo(open: false);

    protected override void Wake()
    {
        pivot ??= Transform;
        _closedRotation = pivot.LocalRotation;
        _openedRotation = _closedRotation * Rotation.Euler(openRotation);
    }

    void SwingTo(bool open)
    {
        _isOpen = open;
        StopAllRoutines();
        StartRoutine(Swing(pivot!, open ? _openedRotation : _closedRotation));
    }

    IEnumerator<Wait> Swing(Transform leaf, Quaternion target)
    {
        var start = leaf.LocalRotation;
        for (var elapsed = 0f; elapsed < animationDuration; )
        {
            elapsed += Time.Delta;
            leaf.LocalRotation = start.SlerpTo(target, elapsed / animationDuration);
            yield return Wait.Frame;
        }
        leaf.LocalRotation = target;
    }
}
