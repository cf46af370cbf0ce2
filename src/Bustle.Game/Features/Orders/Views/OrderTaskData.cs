namespace Bustle.Game.Features.Orders.Views;

/// <summary>One task of an offer, as it is shown: its area, the count to reach and what is counted.</summary>
public sealed record OrderTaskData(int worldID, BigNumber num, OrderTarget target);
