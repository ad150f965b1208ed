namespace Gigloom;

/// <summary>What a table of odds lists on its left.</summary>
public enum ColumnType { CharacterLevel, Time, Count }

/// <summary>The outcomes of one draw and, in the same order, their chances as fractions of 1.</summary>
public sealed record ProbabilityData(ColumnType Type, int[] ratings, float[] rates);
