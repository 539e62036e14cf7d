namespace CinderHalt.Engine;

/// <summary>Hides whatever lies below its object and outside its rectangle, from the eye and from the pointer.</summary>
public class ClipArea : UiComponent;
