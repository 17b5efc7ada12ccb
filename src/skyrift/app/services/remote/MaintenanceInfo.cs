namespace Skyrift.Core.Maintenance;

/// <summary>A maintenance window, in the device's time zone.</summary>
public sealed class MaintenanceInfo
{
    public bool underMaintenance;
    public DateTime maintenanceBeginTime;
    public DateTime maintenanceEndTime;

    /// <summary>Holds {0} for the begin and {1} for the end.</summary>
    public string maintenanceDescription = "";
}
