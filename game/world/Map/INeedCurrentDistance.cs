/// <summary>Something that depends on how far along an endless strip it lies.</summary>
public interface INeedCurrentDistance
{
    void SetDistance(int dist);
}
