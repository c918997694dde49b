namespace Pellowick.Framework;

/// <summary>The periods of a day, in the order in which they follow one another.</summary>
public sealed class TimeManagementUIDictionary : OrderedDictionary<eDayPeriods, TimeManagementUI>;
