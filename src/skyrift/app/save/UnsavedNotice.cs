using MyAssets.Scripts.NelScripts;
using Skyrift.Services;

namespace Skyrift.Core.SaveSystem;

/// <summary>Shows, for as long as writes of the record fail, that progress is not being saved, and why.</summary>
public sealed class UnsavedNotice : Component
{
    public required SceneObject notice;
    public required Label reason;

    WriteProblem? shown;

    protected override void OnBegin() => Show(CloudController.WriteProblem);

    protected override void Tick()
    {
        var problem = CloudController.WriteProblem;
        if (problem != shown)
            Show(problem);
    }

    void Show(WriteProblem? problem)
    {
        shown = problem;
        notice.Active = problem is not null;
        if (problem is { } known)
            reason.Text = UnsavedProgress.Reason(known);
    }
}
