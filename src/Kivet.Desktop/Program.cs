/*
 * Plays one run, turning only a StartupException into a notice and exit code.
 */
using Kivet.Desktop;

try
{
    new Launcher().Run();
    return 0;
}
catch (StartupException fault)
{
    FaultNotice.Show(fault.Message);
    return FaultNotice.ExitCode;
}
