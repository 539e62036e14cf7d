/// <summary>Ties a control to the onboarding: the step in which it counts, and the id under which it reports.</summary>
public sealed record TutorialBindings(string stepId, string actionId);
