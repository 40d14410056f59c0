namespace com.norvane.games.veyrion;

/// <summary>The moving part of a scenery. Its emitters wait to be played, since the player may have switched them off.</summary>
/// <param name="Steady">Nodes whose emitter runs for as long as the level lasts.</param>
/// <param name="Events">Nodes of which one bursts now and then.</param>
/// <param name="Pause">The seconds between two such bursts.</param>
sealed record Weather(Node[] Steady, Node[] Events, Spread Pause, string? EventSound);
