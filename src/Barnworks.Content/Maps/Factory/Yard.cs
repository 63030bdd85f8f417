/*
 * Makes a bare node named Yard, the same for every region.
 */
namespace Barnworks.Content;

static class Yard
{
    public static Node Build(Region region) => new("Yard");
}
