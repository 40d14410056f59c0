namespace com.norvane.tools.toolkit.tests;

/// <summary>A trigger that a test fires by hand.</summary>
sealed class ManualTrigger : Trigger
{
    public void Fire(params IncidentEnum[] incidents) => Array.ForEach(incidents, FireIncident);
}
