// An npm OpenID provider that prints its address. Each line it reads is a JSON object of claims, answered with a signed token.
import("oauth2-mock-server").then(async ({ OAuth2Server }) => {
  const server = new OAuth2Server();
  await server.issuer.keys.generate("RS256");
  await server.start(0, "127.0.0.1");
  server.issuer.url = `http://127.0.0.1:${server.address().port}`;
  console.log(server.issuer.url);

  for await (const line of require("readline").createInterface({ input: process.stdin })) {
    console.log(await server.issuer.buildToken({ scopesOrTransform: (_, claims) => Object.assign(claims, JSON.parse(line)) }));
  }
});
