using System.Reflection;

namespace CinderHalt.Tests;

/// <summary>Everything that content or code refers to exists.</summary>
public class ReferenceCheck : ContentCheck
{
    // Making an asset resolves the names in its data, and throws with the file and key of one that is unknown.
    [Fact]
    public void EveryAssetLoadsAndNoFieldThatMustBeSetIsEmpty()
    {
        var nullability = new NullabilityInfoContext();

        Report(
            from owner in Assets.All<Asset>().Concat<object>(Everywhere<Component>())
            from field in DesignerFields(owner)
            where field.GetValue(owner) is null && nullability.Create(field).ReadState == NullabilityState.NotNull
            select $"{owner}: {field.Name} is not set (declare it nullable if it may be, or is set in play)"
        );
    }

    [Fact]
    public void EverySoundThatIsPlayedByNameExists()
    {
        var library = Game.Service<GameConfigs>().audioLibrary;

        Report(
            from played in LiteralsPassedTo("Play")
            where library.GetSound(played.Literal) is null
            select $"{played.File}: there is no sound \"{played.Literal}\""
        );
    }

    /// <summary>Goes by the convention that a text field naming an animator state has "State" in its own name.</summary>
    [Fact]
    public void EveryAnimatorStateThatThePlayerAsksForExists()
    {
        var animator = Game.Player.animatorComponent;

        Report(
            from component in Game.Player.GetAllInChildren<Component>(includeInactive: true)
            from field in DesignerFields(component)
            let state = field.GetValue(component) as string
            where field.Name.Contains("State") && !state.IsNullOrEmpty()
            where !animator.HasState(state, Animator.BaseLayer) && !animator.HasState(state, Animator.UpperLayer)
            select $"{component}: {field.Name} names the unknown state \"{state}\""
        );
    }
}
