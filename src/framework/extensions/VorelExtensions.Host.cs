/*
 * Runs a routine through RoutineHost, so the caller needs no component as host.
 */
using Vorel.CodeArchitecture.Internal.LowLevel.Helpers;

namespace Vorel.CodeArchitecture.Helpers.Extensions;

public static partial class VorelExtensions
{
    public static Routine StartOnRoutineHost(this IEnumerator<Wait> routine) => RoutineHost.Run(routine);
}
