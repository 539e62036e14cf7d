/// <summary>Something that can be told to stand out.</summary>
public interface IHighlighted
{
    void SetHighlight(bool isOn) { }
}
