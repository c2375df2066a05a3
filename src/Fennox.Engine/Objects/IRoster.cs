/*
 * Lets Hierarchy fill rosters whose component type is known only at run time.
 */
namespace Fennox.Engine;

interface IRoster
{
    void Join(Component component);

    void Leave(Component component);
}
