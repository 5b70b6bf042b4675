/*
 * Holds one shared instance of each character; figures are remembered under the instance itself,
 * so a second one of the same kind would be modelled and kept apart.
 */
namespace Mirelo.Content;

/// <summary>Everyone who appears on a card.</summary>
public static class Cast
{
    public static readonly Character Fernfox = new Fernfox(), Inkaboo = new Inkaboo(), Cinderlug = new Cinderlug();
    public static readonly Character Thunderhoot = new Thunderhoot(), Pricklepop = new Pricklepop(), Reedhop = new Reedhop();
    public static readonly Character Frostusk = new Frostusk(), Boltbin = new Boltbin(), CursedGoat = new CursedGoat();
    public static readonly Character DashMarlo = new DashMarlo(), JunoVale = new JunoVale(), BigOtto = new BigOtto();
}
