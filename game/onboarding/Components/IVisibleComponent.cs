/// <summary>A task component with views, which the runner hides until a step reveals them.</summary>
public interface IVisibleComponent
{
    void Show();

    void Hide();
}
