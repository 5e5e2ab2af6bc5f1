namespace Vividezi.Shell;

/// <summary>What a house card shows: the term of a tip, and the art path of the soldier who gives it.</summary>
sealed record HouseTip(string Term, string Picture);
