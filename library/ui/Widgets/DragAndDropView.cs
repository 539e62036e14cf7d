/// <summary>A view whose visual can be lifted and dropped on other UI objects. Its owner decides what a drop means.</summary>
public class DragAndDropView : ConnectableComponent, IDragTarget
{
    /// <summary>The visual that follows the pointer.</summary>
    public UiRect itemView = null!;

    /// <summary>Never raised.</summary>
    public readonly EventStream onBeginDrag = new();

    /// <summary>Raised at the end of a drag with the objects under the pointer, before the visual returns.</summary>
    public readonly EventStream<IEnumerable<SceneObject>> onDrop = new();

    /// <summary>Set by the owner.</summary>
    public bool dragable;

    Vector2 startPos;
    Transform? originParent;
    int originIndex;
    bool lifted;

    public Canvas? canvas { get; private set; }

    /// <summary>Takes over a drag while dragging is off. Only one on the view's own object counts.</summary>
    public ScrollView? scrollRect { get; private set; }

    public bool canDrag => dragable && itemView.IsAlive() && canvas.IsAlive();

    public virtual void OnBeginDrag(PointerEvent eventData)
    {
        if (!canvas.IsAlive())
            Log.Error("Canvas not seted");
        if (canDrag)
            Lift();
        else if (scrollRect.IsAlive())
        {
            UiSystem.Selected = eventData.Dragged = scrollRect.SceneObject;
            scrollRect.OnBeginDrag(eventData);
        }
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        if (lifted && canDrag)
            itemView.AnchoredPosition += eventData.Delta / canvas!.ScaleFactor;
        else
            PutBack();
    }

    public virtual void OnEndDrag(PointerEvent eventData)
    {
        try
        {
            if (lifted && canDrag && IsRunning)
                onDrop.Invoke(UiSystem.HitTest(eventData.Position));
        }
        finally
        {
            PutBack();
        }
    }

    public void SetMaskable(bool value) => GetAllInChildren<Graphic>().ForEach(graphic => graphic.Maskable = value);

    protected override void Wake()
    {
        canvas = GetInParents<Canvas>();
        scrollRect = Get<ScrollView>();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (lifted)
            itemView.SceneObject.Destroy();
    }

    void Lift()
    {
        lifted = true;
        originParent ??= itemView.Transform.Parent;
        (startPos, originIndex) = (itemView.AnchoredPosition, itemView.Transform.SiblingIndex);
        itemView.Transform.SetParent(canvas!.Transform);
        SetMaskable(false);
    }

    // Also when dragging was switched off on the way, or the visual would be left on the canvas.
    void PutBack()
    {
        if (!lifted || !itemView.IsAlive() || !originParent.IsAlive())
            return;
        lifted = false;
        itemView.Transform.SetParent(originParent);
        (itemView.AnchoredPosition, itemView.Transform.SiblingIndex) = (startPos, originIndex);
        SetMaskable(true);
    }
}
