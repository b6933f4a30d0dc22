/*
 * Writes each ad's revenue as a single "ad_revenue" journal entry, with the two networks, the
 * amount and the currency first and the revenue's own parameters after them, in their order.
 */
using Tiptoe.Game.Services;

namespace Tiptoe.LocalServices;

/// <summary>An attribution service that writes to the data folder.</summary>
internal sealed class LocalAttribution(Journal journal) : IAttributionClient
{
    public string Id => "local";

    public void LogAdRevenue(AdRevenue revenue) => journal.Write(
        "ad_revenue",
        [
            ("monetization_network", revenue.MonetizationNetwork), ("mediation_network", revenue.MediationNetwork),
            ("revenue", revenue.Revenue), ("currency", revenue.Currency),
            .. revenue.Parameters.Select(parameter => (parameter.Name, (object)parameter.Value)),
        ]);
}
