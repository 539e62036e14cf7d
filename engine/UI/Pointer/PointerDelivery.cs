namespace CinderHalt.Engine;

/// <summary>Finds the receivers of pointer events and calls them.</summary>
static class PointerDelivery
{
    extension(SceneObject? target)
    {
        /// <summary>This object, or the nearest one above it, that has a running <typeparamref name="T"/>.</summary>
        public SceneObject? Receiver<T>()
            where T : IPointerTarget
        {
            for (var node = target?.Transform; node is not null; node = node.Parent)
                foreach (var component in node.SceneObject.Components)
                    if (component is T { TakesPointer: true } && component.IsRunning)
                        return node.SceneObject;
            return null;
        }

        /// <summary>Calls every enabled <typeparamref name="T"/>, even on a hidden object: what began must be ended.</summary>
        public void Send<T, TValue>(TValue value, Action<T, TValue> handler)
            where T : class, IPointerTarget
        {
            if (!target.IsAlive())
                return;
            using var _ = ListPool.Rent(out List<T> receivers);
            foreach (var receiver in target.GetAll(receivers))
                if (receiver is Component { Enabled: true })
                    Log.Guard(static call => call.handler(call.receiver, call.value), (handler, receiver, value));
        }

        public void SendDown(PointerEvent pointer) =>
            target.Send(pointer, static (IPressTarget to, PointerEvent e) => to.OnPointerDown(e));

        public void SendUp(PointerEvent pointer) =>
            target.Send(pointer, static (IPressTarget to, PointerEvent e) => to.OnPointerUp(e));

        public void SendClick(PointerEvent pointer) =>
            target.Send(pointer, static (IClickTarget to, PointerEvent e) => to.OnPointerClick(e));
    }
}
