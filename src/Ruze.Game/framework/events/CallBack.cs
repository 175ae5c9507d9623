/*
 * Gives EventCenter its listener signatures, from none to five arguments; two listeners of one
 * event must share the same closed type.
 */
namespace Ruze.Game.Framework.Events;

public delegate void CallBack();

public delegate void CallBack<T>(T first);

public delegate void CallBack<T, TX>(T first, TX second);

public delegate void CallBack<T, TX, TY>(T first, TX second, TY third);

public delegate void CallBack<T, TX, TY, TZ>(T first, TX second, TY third, TZ fourth);

public delegate void CallBack<T, TX, TY, TZ, TW>(T first, TX second, TY third, TZ fourth, TW fifth);
