namespace Vividezi.Shell;

/// <summary>A promoted game: its id in the store, its share of the draw, and the art path of its icon.</summary>
public sealed record SplashLoadingPromotionGameData(string highPromotionGameId, int weight = 5, string? gameIcon = null);
