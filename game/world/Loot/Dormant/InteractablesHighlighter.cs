/// <summary>Does nothing: the interactions controller does the highlighting.</summary>
public sealed class InteractablesHighlighter : ConnectableComponent;
