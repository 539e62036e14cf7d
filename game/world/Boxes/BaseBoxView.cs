/// <summary>A box whose slots, saved under its id, the player fills and empties through the transfer window.</summary>
public class BaseBoxView : BelongingsHolder
{
    /// <summary>The number of slots, unless one has been saved.</summary>
    public int size = 24;

    /// <summary>Whether closing it empty hides it, until the game is next started.</summary>
    public bool destroyWhenEmpty;

    /// <summary>Loaded anew at every opening, and null before the first.</summary>
    public InventoryInstance? inventory { get; private set; }

    /// <summary>Its transfer window is showing.</summary>
    public bool IsOpen { get; private set; }

    protected static Mover? PlayerMover => ServiceLocator.Resolve<PlayerBody>()?.mover.IfAlive();

    /// <summary>Whether a box that has not been opened yet has been looked for on the disk.</summary>
    bool soughtSaved;

    /// <summary>
    /// What it holds now. A box that was filled in an earlier session is read once; one that has never been opened holds
    /// nothing of the player's yet, whatever loot it would give.
    /// </summary>
    public override int CountOf(InventoryItemConfig item)
    {
        if (inventory is null && !soughtSaved && !id.IsNullOrEmpty())
        {
            soughtSaved = true;
            if (LayeredSaves.HasKey(id))
                inventory = new(id, size);
        }
        return inventory?.CountOf(item) ?? 0;
    }

    public override void Interact()
    {
        base.Interact();
        if (id.IsNullOrEmpty())
            return;
        InitInventory();
        if (inventory is null)
            return;
        PlayerMover?.Stop();
        Open();
    }

    public virtual void InitInventory() => inventory = new(id, size);

    public virtual void Open()
    {
        if (id.IsNullOrEmpty() || inventory is null || WindowManager.Instance.Show<BoxScreen>(ShowContents) is null)
            PlayerMover?.ResetWait();
    }

    public virtual void DestroyBox() => this.SetActive(false);

    /// <summary>A box has no destroyed flag to read.</summary>
    protected override void Start() { }

    void ShowContents(BoxScreen window)
    {
        IsOpen = true;
        window.Show(ServiceLocator.Resolve<UserInventoryService>().backpack, inventory!);
        ServiceLocator.Resolve<AudioService>()?.Play("ChestOpen", Transform.Position);
        window.connections += window.onClose.Subscribe(OnWindowClosed);
    }

    void OnWindowClosed()
    {
        // Even when the box has gone meanwhile, or the player could never move again.
        PlayerMover?.ResetWait();
        if (!this.IsAlive())
            return;
        IsOpen = false;
        Uninteract.Invoke();
        ServiceLocator.Resolve<AudioService>()?.Play("ChestClose", Transform.Position);
        if (destroyWhenEmpty && inventory is { IsEmpty: true })
            DestroyBox();
    }
}
