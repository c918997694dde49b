using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>A command under "stress". Every class that implements it is found at start-up.</summary>
public interface ITrialCommand
{
    Command Build();
}
