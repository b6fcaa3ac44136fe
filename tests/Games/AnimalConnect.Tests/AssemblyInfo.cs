// Each test runs its hosts in its own flow, with its own world and ambient state, so test classes run side by side.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]
