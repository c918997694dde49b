namespace Pellowick.Game;

/// <summary>One of the TV's three places for a passive card.</summary>
/// <param name="Area">Where the card is dropped, and the parent of its view.</param>
/// <param name="Outline">Shown while a card hovers over the area.</param>
public sealed record CardSlot(SceneObject Area, SceneObject Outline);
