using System.CommandLine;

namespace Fennox.Tools;

/// <summary>One verb of <c>./tool.sh</c>. Every class that implements this is one.</summary>
interface IVerb
{
    Command Describe();
}
