/// <summary>The gestures of the tutorial hand.</summary>
public enum HandAnimation
{
    None,
    Click,
    SlideVertical,
    SlideHorizontal,
}
