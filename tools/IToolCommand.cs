using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>A command of this program. Every class that implements it is found at start-up.</summary>
public interface IToolCommand
{
    Command Build();
}
