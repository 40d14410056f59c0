/*
 * Runs the addresses in HostileAddresses through DesktopHost twice, once as the backend's and once
 * as the spreadsheet's, and expects the same answer for both.
 */
using com.norvane.games.veyrion;
using com.norvane.platform;

namespace com.norvane.desktop.tests;

public class ServicesOnThisMachineTests
{
    [Fact]
    public void A_service_counts_as_on_this_machine_by_the_one_rule_of_the_transport_whichever_section_names_it()
    {
        Assert.All(HostileAddresses.All, entry =>
        {
            var (text, onThisMachine) = entry;
            var backend = new EndpointSettings();
            BackendSettings.Of(backend).Address = text;
            var sheets = new EndpointSettings();
            SpreadsheetSettings.Of(sheets).Address = text;

            // An expected answer of null counts as no.
            Assert.Equal((onThisMachine == true, onThisMachine == true),
                (DesktopHost.HasServiceOnThisMachine(backend), DesktopHost.HasServiceOnThisMachine(sheets)));
        });
        // Settings with no address given name no local service.
        Assert.False(DesktopHost.HasServiceOnThisMachine(new()));
    }
}
