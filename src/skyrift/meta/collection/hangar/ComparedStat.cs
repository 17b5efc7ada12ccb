namespace Skyrift;

/// <summary>One value of the hangar's comparison, with the highlights for a better and for a worse one.</summary>
public sealed record ComparedStat(Label Text, Animator SpecularP, Animator SpecularN);
