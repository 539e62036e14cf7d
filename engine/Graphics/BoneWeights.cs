namespace CinderHalt.Engine;

/// <summary>The one or two bones that move a vertex, as indices into the renderer's bones.</summary>
public readonly record struct BoneWeights(int First, int Second, float SecondWeight)
{
    public BoneWeights(int bone)
        : this(bone, bone, 0) { }
}
