using System.CommandLine;

namespace Gravelight.Workbench;

/// <summary>One command of the Workbench. Its action returns non-zero on any fault.</summary>
interface IVerb
{
    Command Build();
}
