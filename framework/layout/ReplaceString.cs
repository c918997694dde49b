namespace Pellowick.Framework;

/// <summary>A piece of a text, and what stands in its place.</summary>
public readonly record struct ReplaceString(string before, string after);
