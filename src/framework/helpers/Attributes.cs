namespace Vorel.CodeArchitecture.Attributes;

/// <summary>Marks a member that an inspection tool should show.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class ShowAttribute : Attribute;

/// <summary>Marks a member that an inspection tool should store.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializeAttribute : Attribute;
