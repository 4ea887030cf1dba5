/*
 * Gives mediators such as EventMediator a common base that adds nothing to MediatorBase.
 */
using Engine.Injection;

namespace Lumo.Mediation;

public abstract class Mediator : MediatorBase;
