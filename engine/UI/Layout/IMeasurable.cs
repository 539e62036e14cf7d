namespace CinderHalt.Engine;

/// <summary>Content that has a size of its own, which its rectangle can be fitted to.</summary>
interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
