namespace Vorel.CodeArchitecture.Helpers.Extensions;

/// <summary>Small helpers on collections, flag sets, components, vectors and colours.</summary>
public static partial class VorelExtensions
{
    public static T RandomElement<T>(this IReadOnlyList<T> list) =>
        list.Count > 0
            ? list[Chance.Rules.Range(0, list.Count)]
            : throw new InvalidOperationException($"Collection {list} is empty , returning null item");

    public static IEnumerable<T> AllPossibleValues<T>(this T _)
        where T : struct, Enum => Enum.GetValues<T>().Order();

    /// <summary>The declared values whose bits are all set; a value of 0 therefore always counts.</summary>
    public static IEnumerable<T> SelectedValues<T>(this T flags)
        where T : struct, Enum => flags.AllPossibleValues().Where(value => flags.HasFlag(value));

    public static T RandomFromSelectedValues<T>(this T flags)
        where T : struct, Enum => flags.SelectedValues().ToList().RandomElement();
}
