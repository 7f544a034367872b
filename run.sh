#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/prepare.sh

prepare_machine
echo "Building Kivet..."
# A build leaves its compiler and build nodes running beside the game, waiting for the next one, unless told not to.
dotnet build src/Kivet.Desktop --configuration Release --verbosity quiet --disable-build-servers
exec dotnet "$GAME"
