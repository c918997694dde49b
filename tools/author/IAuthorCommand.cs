using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>A sub-command of author. Every class that implements it is found at start-up.</summary>
public interface IAuthorCommand
{
    Command Build();
}
