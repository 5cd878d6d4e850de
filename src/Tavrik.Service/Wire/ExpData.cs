namespace Tavrik.Service.Wire;

/// <summary>The pending experience records that a top-list request delivers.</summary>
public sealed record ExpData(List<ExpRecord>? List);

public sealed record ExpRecord(int Skill, int Id, string? Date, long ExpPoints);
